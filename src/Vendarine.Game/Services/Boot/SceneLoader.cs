namespace Quellory;

/// <summary>The one place that loads a world. It puts the wait screen up; the new world takes it down.</summary>
public sealed class SceneLoader : SingletonBehaviour<SceneLoader>
{
    public void LoadScene(LocationName scene) => LoadSceneInternal(scene.ToString());

    /// <param name="delay">Seconds of game time.</param>
    public void LoadScene(LocationName scene, float delay) => After(delay, () => LoadScene(scene));

    private static void LoadSceneInternal(string sceneName)
    {
        UiController.Instance.GetWindow(WindowType.WaitScreen).Show();
        Stage.Current.Scenes.Load(sceneName);
        Stage.Current.Scenes.ReleaseUnusedAssets();
    }
}
