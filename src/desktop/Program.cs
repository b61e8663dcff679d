using Voxmire.Desktop;

return Launcher.Run(args, new VoxmireGame());
