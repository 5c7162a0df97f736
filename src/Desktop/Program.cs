/*
 * Runs the game through its command line; the result becomes the exit code.
 */
using Varnholt.Desktop;

return new GameCommandLine().Run(args, Console.Out, Console.Error, Launcher.Run);
