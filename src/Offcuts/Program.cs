using Offcuts.Engine.Sdl;

return new DesktopApp("Offcuts", "A puzzle adventure in five frames of film.", firstScene: "Launcher").Run(args);
