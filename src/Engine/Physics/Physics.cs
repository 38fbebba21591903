namespace Engine;

/// <summary>The rules of the physical world, and questions put to it.</summary>
public static partial class Physics
{
    /// <summary>In metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>What a query looks at when it is given no mask.</summary>
    public static readonly LayerMask DefaultMask = LayerMask.All.Without(Layers.IgnoreRaycast);

    // By layer: the layers that it passes through.
    static readonly LayerMask[] Passes = new LayerMask[Layers.Count];

    /// <summary>Whether two layers block and trigger each other. Queries go by their own masks.</summary>
    public static bool LayersCollide(int a, int b) => (uint)a >= Layers.Count || !Passes[a].Contains(b);

    public static void SetLayersCollide(int a, int b, bool collide)
    {
        if ((uint)a >= Layers.Count || (uint)b >= Layers.Count)
            return;
        Passes[a] = collide ? Passes[a].Without(b) : Passes[a].With(b);
        Passes[b] = collide ? Passes[b].Without(a) : Passes[b].With(a);
    }

    /// <summary>Lets two colliders pass through each other unnoticed, also after being switched off and on.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    /// <summary>Whether the rules let two colliders block or trigger each other.</summary>
    internal static bool CanMeet(Collider a, Collider b) =>
        a != b && (a.Body is null || a.Body != b.Body) && LayersCollide(a.Owner.Layer, b.Owner.Layer) && !a.Ignores(b);

    internal static void Reset()
    {
        ColliderIndex.Reset();
        Simulation.Reset();
        TriggerWatch.Reset();
        Notices.Reset();

        // Debris must not shove the player, nor cost anything by piling up.
        Array.Clear(Passes);
        SetLayersCollide(Layers.Effects, Layers.Player, false);
        SetLayersCollide(Layers.Effects, Layers.Effects, false);
    }
}
