/*
 * Runs the desktop app and returns its result as the exit code.
 */
using MiniGames.Desktop;

return DesktopApp.Run(args);
