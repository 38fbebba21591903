/*
 * Measures the weapon models themselves: sights, muzzle, animations, tiers and triangle counts.
 * Ids are a class name, with a tier after an underscore for the variants, and the filters and
 * grouping rely on that form. Geometry tests collect triangle corners through Corners, move them
 * into the aim point's or muzzle's own space and examine them there, where Z runs forward. The
 * animation test spawns a copy through Shown and steps it by hand.
 */
using Content.Weapons;
using fennick;

namespace Game.Tests;

public sealed class WeaponArtTests : GameTest
{
    const float WeaponCameraNear = 0.01f;

    public static TheoryData<string> Classes => [.. WeaponArt.Ids.Where(id => !id.Contains('_'))];

    static IEnumerable<string> Guns => WeaponArt.Ids.Where(id => !id.StartsWith("Katana"));

    [Fact]
    public void SightsStandJustUnderTheLineOfSightAndNothingBlocksIt()
    {
        foreach (string id in Guns)
        {
            var weapon = WeaponArt.Held(id);
            var aimPoint = weapon.Get<WeaponIdentification>()!.aimPoint;
            // In the aim point's space the line of sight is the Z axis, so a triangle blocks it if
            // it covers the origin in X and Y. Grouping by three depends on Corners yielding whole
            // triangles in order.
            var corners = Corners(weapon).Select(aimPoint.PointToLocal).Chunk(3).ToList();
            // The sample sits slightly to the side because Covers rejects a point exactly on an
            // edge, and models often have edges along the middle.
            Assert.False(corners.Any(triangle => Covers(triangle, new(0.0001f, 0f))), $"{id} hides the target.");
            Assert.True(
                corners.Any(triangle => triangle[0].Z > 0.1f && Covers(triangle, new(0.0002f, -0.003f))),
                $"{id} has no front sight there."
            );
        }
    }

    [Fact]
    public void ShotsLeaveFromTheEndOfTheBarrel()
    {
        foreach (string id in Guns.Where(id => !id.StartsWith("RocketLauncher")))
        {
            var weapon = WeaponArt.Held(id);
            var muzzle = weapon.Get<WeaponIdentification>()!.FirePoint[0];
            // Keeps only the points within 0.0085 of the bore's axis; the foremost of them marks
            // the end of the barrel and must lie within 0.003 of the muzzle.
            var nearBore = Corners(weapon).Select(muzzle.PointToLocal).Where(point => point.XY.Length() < 0.0085f);
            Assert.InRange(nearBore.Max(point => point.Z), -0.003f, 0.003f);
        }
    }

    [Theory, MemberData(nameof(Classes))]
    public void EveryActionReturnsToRestWithoutTouchingTheEye(string id)
    {
        var weapon = Shown(id);
        var animator = weapon.GetInChildren<Animator>()!;
        // The first shot has no number, so three animations give shooting, shooting2 and
        // shooting3.
        var shots = Enumerable.Range(1, WeaponArt.ShotAnimations(id)).Select(n => n == 1 ? "shooting" : $"shooting{n}");
        string[] triggers = id == "Katana" ? ["unholster"] : ["unholster", "reloading", "emptyReloading"];
        foreach (string action in shots.Concat(triggers))
        {
            if (triggers.Contains(action))
                animator.SetTrigger(action);
            else
                animator.Play(action);
            // Evaluating without a time step lets the trigger or the played state take hold, so
            // the name can be checked before any time passes.
            animator.Evaluate();
            Assert.Equal(action, animator.StateName);
            // At most 60 steps of 0.05, or 3 seconds. The limit stops an action that never ends
            // from hanging the test; the check after the loop then fails instead.
            for (int step = 0; step < 60 && animator.StateName == action; step++)
            {
                animator.Evaluate(0.05f);
                Assert.All(weapon.GetAllInChildren<MeshRenderer>().Where(IsRigid), StaysOffTheEye);
            }
            Assert.Equal("Locomotion", animator.StateName);
        }

        // Distances are taken from the world's origin, which stands for the eye because Shown
        // places the weapon at its holder's offset. Each vertex must stay more than 0.03 away,
        // three times the near distance.
        static void StaysOffTheEye(MeshRenderer piece) =>
            Assert.True(
                piece.Mesh!.Positions.Min(at => piece.Transform.PointToWorld(at).Length()) > 3f * WeaponCameraNear
            );
    }

    [Fact]
    public void EachTierLooksDifferentAndStaysWithinTheBudget()
    {
        foreach (var tiers in WeaponArt.Ids.GroupBy(id => id.Split('_')[0]))
        {
            var meshes = tiers.Select(id => WeaponArt.Bare(id).Get<MeshRenderer>()!).ToList();
            // Tiers are told apart by their joined list of material names, and each class must
            // yield exactly four different lists.
            Assert.Equal(
                4,
                meshes.DistinctBy(mesh => string.Join(',', mesh.Materials.Select(material => material!.Name))).Count()
            );
            Assert.All(meshes, mesh => Assert.InRange(mesh.Mesh!.Parts.Sum(part => part.Length) / 3, 1000, 8000));
        }
    }

    [Fact]
    public void TheQuickMeleeCanBeTimedFromItsRoot() =>
        Assert.InRange(WeaponArt.Strike.Spawn().Get<Animator>()!.StateSeconds, 0.3f, 0.5f);

    /// <summary>
    /// Places the copy and removes its WeaponIdentification before it wakes, so the weapon stands
    /// alone with only its animation to drive it.
    /// </summary>
    static SceneObject Shown(string id) =>
        WeaponArt
            .Held(id)
            .Spawn(beforeWake: copy =>
            {
                copy.Transform.LocalPosition += WeaponArt.HolderOffset;
                copy.Get<WeaponIdentification>()!.DestroyComponentNow();
            });

    static bool IsRigid(MeshRenderer renderer) => renderer is not SkinnedRenderer;

    /// <summary>Three for each triangle of the weapon itself, in the world.</summary>
    static IEnumerable<Vector3> Corners(SceneObject weapon) =>
        from piece in weapon.GetAllInChildren<MeshRenderer>(includeInactive: true)
        where IsRigid(piece) && piece.Transform.LocalScale != Vector3.Zero
        from index in piece.Mesh!.Parts.SelectMany(part => part)
        select piece.Transform.PointToWorld(piece.Mesh!.Positions[index]);

    /// <summary>
    /// Each side gives the sign of a cross product, and three equal signs mean the point is inside,
    /// whichever way the triangle winds. For (0,0), (1,0), (0,1) the point (0.25,0.25) gives 1 + 1
    /// + 1 = 3, while (1,1) gives 1 - 1 + 1 = 1. A point on an edge adds a 0 and counts as outside.
    /// </summary>
    static bool Covers(Vector3[] triangle, Vector2 point)
    {
        return Math.Abs(Side(0, 1) + Side(1, 2) + Side(2, 0)) == 3;

        int Side(int from, int to)
        {
            var (edge, offset) = (triangle[to].XY - triangle[from].XY, point - triangle[from].XY);
            return Math.Sign(edge.X * offset.Y - edge.Y * offset.X);
        }
    }
}
