using Offcuts.Engine.Sdl;
using QuarnNew;

// The game pauses while another window has the focus, as its settings say; this holds it so before they are read.
return new DesktopApp("Offcuts", "A puzzle adventure in five frames of film.", GameStart.Launch) { RunsInBackground = false }.Run(args);
