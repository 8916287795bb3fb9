using Tavorin.Desktop;
using Tavorin.Game;

return CommandLine.Run(args, options => new DesktopGame(TavorinGame.Definition, options).Run());
