namespace Game.UI.Premium;

/// <summary>Brings a model of any size and pivot to one height, with its feet on the ground.</summary>
public static class ShowcaseModelNormalizer
{
    /// <summary>In metres.</summary>
    public const float TargetHeight = 2.2f;

    /// <summary>A mesh or model this small, in metres, does not count.</summary>
    const float Speck = 0.01f;

    const float LeastScale = 0.05f;
    const float MostScale = 10f;

    /// <summary>False, with the model unchanged, when it cannot be measured.</summary>
    public static bool NormalizeAndGround(SceneObject? model, out float sourceHeight, out float scaleFactor)
    {
        (sourceHeight, scaleFactor) = (0f, 1f);
        if (!TryGetBounds(model, out var bounds))
            return false;
        sourceHeight = bounds.Size.Y;
        if (!IsFinite(sourceHeight) || sourceHeight <= Speck)
            return false;

        scaleFactor = Maths.Clamp(TargetHeight / sourceHeight, LeastScale, MostScale);
        model!.Transform.LocalScale *= scaleFactor;
        Ground(model);
        return true;
    }

    /// <summary>Moves a model up or down until its lowest point is at height 0.</summary>
    public static void Ground(SceneObject model)
    {
        if (TryGetBounds(model, out var bounds))
            model.Transform.Position -= Vector3.Up * bounds.Min.Y;
    }

    /// <summary>The box around a model's visible meshes, in the world.</summary>
    public static bool TryGetBounds(SceneObject? model, out Bounds bounds)
    {
        var boxes = (model.OrNull()?.GetAllInChildren<MeshRenderer>() ?? [])
            .Where(renderer => renderer.IsLive)
            .Select(renderer => renderer.Bounds)
            .Where(box => !box.IsEmpty && box.Size.Finite && box.Size.Length() > Speck)
            .ToList();
        bounds = boxes.Count > 0 ? boxes.Aggregate((all, box) => all.Including(box)) : default;
        return boxes.Count > 0;
    }

    public static bool IsFinite(float value) => float.IsFinite(value);
}
