using Offcuts.Engine.Sdl;
using QuarnNew;

return new DesktopApp("Offcuts", "A puzzle adventure in five frames of film.", GameStart.Launch).Run(args);
