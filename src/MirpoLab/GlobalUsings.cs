global using MirpoLab.Content;
global using MirpoLab.Platform;
