namespace Tavorin.Game;

/// <summary>The first scene: the splash, and the start of the game's managers.</summary>
internal static class LoadingScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Loading");
        var splash = SplashLayout.Build(scene.Adopt(Canvas.Create("Canvas")));
        scene.Child("AppManager").Add(new AppManager { Splash = splash });
        return scene;
    }
}
