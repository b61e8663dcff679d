/*
 * Sets up the allocator and starts precompiling before the launcher runs the game, whose result
 * becomes the exit code.
 */
using Voxmire.Desktop;

Host.SetUpAllocator();
Precompiler.Start(typeof(Renderer), typeof(BrennEngine.CTimer), typeof(Voxmire.CLaunch));
return Launcher.Run(args, new VoxmireGame());
