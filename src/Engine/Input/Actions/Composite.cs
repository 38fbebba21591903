namespace Engine;

/// <summary>Makes one value of several buttons.</summary>
static class Composite
{
    /// <summary>
    /// Reads the composite whose head is at <paramref name="head"/>. An analog one, for an action that is no button,
    /// reads its sticks and triggers as axes.
    /// </summary>
    public static Vector2 Read(IReadOnlyList<Binding> bindings, int head, bool forAxis)
    {
        string kind = bindings[head].Path;
        bool asAxis = forAxis && kind is "1DAxis" or "2DVector(mode=2)";
        if (kind == "1DAxis")
            return new(Part("positive") - Part("negative"), 0f);
        if (kind == "2DVector(mode=2)")
            return new(Part("right") - Part("left"), Part("up") - Part("down"));
        return new Vector2(Pressed("right") - Pressed("left"), Pressed("up") - Pressed("down")).Normalized;

        float Pressed(string role) => Part(role) >= Control.PressPoint ? 1f : 0f;

        float Part(string role)
        {
            float strongest = 0f;
            for (int i = head + 1; i < bindings.Count && bindings[i].IsPart; i++)
                if (bindings[i].Name == role)
                    strongest = MathF.Max(strongest, bindings[i].Strongest(asAxis).X);
            return strongest;
        }
    }
}
