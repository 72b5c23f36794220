/*
 * Hands the arguments to DevCommand and returns the exit code.
 */
using MirpoLab.Desktop;
using MirpoLab.Tools;

return CommandRunner.Run(new DevCommand(), args);
