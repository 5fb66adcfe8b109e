/*
 * Passes the arguments to the command line and returns its exit code.
 */
using NumberRiddles.Desktop;

return DesktopCommandLine.Run(args);
