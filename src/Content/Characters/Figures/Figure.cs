using Content.Kit;
using static Content.Kit.Clay;
using static Engine.HumanBone;

namespace Content.Characters;

/// <summary>A skinned body on the one skeleton. Its two meshes share one finish.</summary>
public sealed record Figure(Model Near, Model? Far)
{
    /// <summary>How finely a kind of figure is made.</summary>
    internal sealed record Budget(int Body, int Head, int Hand, int Far, float Cell, float HeadDetail);

    /// <summary>How far neighbouring pieces run into each other, so that no gap opens between them.</summary>
    const float Overlap = 0.018f;

    static readonly Bounds Whole = new(new(-0.72f, 0f, -0.42f), new(0.72f, 2f, 0.3f));
    static readonly Bounds HeadSpace = new(new(-0.2f, 1.535f, -0.21f), new(0.2f, 2f, 0.23f));

    /// <summary>The right hand is carved, and mirrored for the left.</summary>
    internal static Figure Carve(Sculpture sculpture, Budget budget, Func<Vector3, Skin.Influence> influenceAt)
    {
        const float HandReach = 0.16f;
        var hand = Skeleton.PointOn(RightHand, 0f, -0.14f, 0f);
        var elsewhere =
            Orb(hand, HandReach - Overlap).Paired()
            + Block(HeadSpace.Center, HeadSpace.Size - new Vector3(2f * Overlap));
        List<Sculpture.Piece> pieces =
        [
            new(Whole, budget.Cell, budget.Body) { Trim = field => field.Cut(elsewhere) },
            new(HeadSpace, budget.Cell * 0.34f, budget.Head, budget.HeadDetail),
            new(Bounds.Around(hand, new(2f * HandReach)), budget.Cell * 0.36f, budget.Hand, 1.6f)
            {
                Trim = field => field.Within(Orb(hand, HandReach)),
            },
        ];
        if (budget.Far > 0)
            pieces.Add(new(Whole, 0.024f, budget.Far, Detail: 0.3f) { Trim = field => field.Grown(0.005f) });
        var shapes = sculpture.Carve([.. pieces]);
        return new(Skinned([shapes[0], shapes[1], shapes[2].Paired()]), budget.Far > 0 ? Skinned(shapes[3]) : null);

        Model Skinned(Shape shape) =>
            shape
                .WithPoints(point => point with { Influence = influenceAt(point.Position) })
                .ToModel(Skeleton.BindPoses);
    }

    /// <summary>Makes an object with its origin at the feet: the animator, with the bones and the skin below it.</summary>
    public SceneObject Show(string name, MotionController controller, Entity? parent = null)
    {
        var root = new SceneObject(name, parent);
        var bones = Skeleton.Build(root);
        new SceneObject("Body", root).Add(
            new SkinnedRenderer
            {
                Mesh = Near.Mesh,
                FarMesh = Far?.Mesh,
                Materials = [.. Near.Materials],
                Bones = bones,
            }
        );
        root.Add(new Animator { Controller = controller });
        return root;
    }
}
