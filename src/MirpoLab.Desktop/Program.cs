/*
 * Runs the play command and returns its result as the exit code.
 */
using MirpoLab.Desktop;

return CommandRunner.Run(new PlayCommand(DesktopGame.Play), args);
