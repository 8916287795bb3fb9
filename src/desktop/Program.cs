using Tavorin.Desktop;
using Tavorin.Game;

// While the arguments are read, the game's assemblies are searched and the display is opened.
return CommandLine.Run(args, options => new DesktopGame(TavorinGame.Definition, options).Run(), meanwhile: () =>
{
    GameLoop.Prepare(TavorinGame.Definition);
    GameWindow.StartVideo(TavorinGame.Definition.Name);
});
