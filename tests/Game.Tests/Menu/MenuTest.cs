using Game.UI;

namespace Game.Tests;

/// <summary>The shipped main menu, worked by clicking.</summary>
public abstract class MenuTest : ProgressTest
{
    protected static SceneObject Piece(string name) =>
        Scene.Live<UiRect>().First(rect => rect.Owner.Name == name).Owner;

    protected static string TextOf(string name) => Piece(name).GetInChildren<Label>()!.Text;

    /// <summary>Whether anything that is being drawn is made of that material.</summary>
    protected static bool IsInView(string material) =>
        Scene.Live<MeshRenderer>().Any(mesh => mesh.Materials.Any(worn => worn?.Name == material));

    /// <summary>Loads the menu, gets past the entry panel, and clicks on from the home page.</summary>
    protected void Enter(params string[] clicks)
    {
        Driver.LoadScene("MainMenu");
        Driver.Wait(1f);
        if (Driver.Shows("PLAY AS GUEST"))
            Click("PLAY AS GUEST");
        Click(clicks);
    }

    /// <summary>Each after the page that the last one opened has come to rest.</summary>
    protected void Click(params string[] targets)
    {
        foreach (string target in targets)
        {
            Driver.Click(target);
            Driver.Wait(1f);
        }
    }

    protected void AwaitScene(string name)
    {
        Assert.True(Driver.WaitFor(() => Scene.Current.Name == name && !SceneFader.IsTransitioning));
        Driver.Frames(2);
    }
}
