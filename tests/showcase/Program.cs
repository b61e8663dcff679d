/*
 * Runs the showcase scenes through the launcher and returns its exit code.
 */
using Voxmire.Showcase;

return Launcher.Run(args, new Showcase());
