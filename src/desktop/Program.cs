using Tavorin.Desktop;
using Tavorin.Game;

NativeHeap.Tune();

// While the arguments are read, the game's assemblies are searched, OpenGL is loaded and the display is opened.
return CommandLine.Run(args, options => new DesktopGame(TavorinGame.Definition, options).Run(), meanwhile: () =>
{
    GlLibraries.LoadInBackground();
    ThreadPool.QueueUserWorkItem(_ => GameLoop.Prepare(TavorinGame.Definition));
    GameWindow.StartVideo();
});
