using fennick;
using Game.UI.Premium;

namespace Game.Tests;

public class ShowcaseTests : GameTest
{
    /// <summary>Equal sides are ordered as comparing places pair by pair leaves them: a 1 x 1 x 2 block stands on its y, not its x.</summary>
    [Theory]
    [InlineData(1f, 1f, 2f, 2, 1)]
    [InlineData(2f, 1f, 1f, 0, 1)]
    [InlineData(1f, 2f, 1f, 1, 0)]
    [InlineData(0.5f, 1f, 3f, 2, 1)]
    [InlineData(3f, 1f, 2f, 0, 2)]
    [InlineData(1f, 1f, 1f, 0, 1)]
    public void TheLongestSideLiesAcross_AndTheNextStandsUpright(float x, float y, float z, int across, int upright)
    {
        var model = Template.Build("Crate", root => root.Add(new MeshRenderer { Mesh = Box(new(x, y, z)) }));
        var showcase = WeaponShowcase.Create(Canvas.Overlay("Card"), "Showcase", new(580f, 160f));
        showcase.Show(new Weapon_SO { Name = "Crate", pickUpGraphics = model }, null);

        var turn = Scene.FindNamed("ShowcaseModel")!.Transform.LocalRotation;
        int AxisAlong(Vector3 direction) =>
            Enumerable.Range(0, 3).Single(axis => Vector3.Dot(Vector3.Transform(Unit(axis), turn), direction) > 0.99f);
        Assert.Equal((across, upright), (AxisAlong(Vector3.Right), AxisAlong(Vector3.Up)));
    }

    /// <summary>Only its two far corners, which give its bounds exactly.</summary>
    static Mesh Box(Vector3 size) =>
        new()
        {
            Name = "Box",
            Positions = [-size / 2f, size / 2f],
            Normals = [Vector3.Up, Vector3.Up],
            Parts =
            [
                [0, 1, 0],
            ],
        };

    static Vector3 Unit(int axis) =>
        axis switch
        {
            0 => Vector3.Right,
            1 => Vector3.Up,
            _ => Vector3.Forward,
        };
}
