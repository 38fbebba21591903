/*
 * Ranks the lights that can affect one view, then hands each drawn object its share as shader
 * values. Gather must run first for a view: it stores the eye, picks Sun and leaves the other
 * lights sorted in a list that Set walks for each renderer. Set relies on that order, so the most
 * important lights win when room runs out.
 */
namespace Platform;

/// <summary>The lights that matter to one view, and the few of them that each object gets.</summary>
sealed class ViewLights
{
    /// <summary>As many as surface.glsl has room for.</summary>
    const int MostOnOneObject = 12;

    readonly List<(float Importance, Light Light)> lesser = [];
    Vector3 eye;

    /// <summary>The main directional light: the one with shadows if there is one, else the brightest.</summary>
    public Light? Sun { get; private set; }

    public static Vector3 Radiance(Light light) => light.Color.ToLinear().AsVector3() * light.Intensity;

    public void Gather(Camera camera)
    {
        eye = camera.Transform.Position;
        var frustum = new Frustum(camera.EyeToClip, eye);
        lesser.Clear();
        foreach (var light in Scene.Live<Light>())
        {
            if (light.Intensity <= 0f || (light.Mask & camera.Mask) == LayerMask.None)
                continue;
            var position = light.Transform.Position;
            // A directional light scores above 10,000 and a local one at most its Range, so suns
            // sort first. With intensity 1, shadows give 1,010,000 against 20,000 without.
            if (light.Kind == LightKind.Directional)
                lesser.Add((1e4f * (light.Intensity + (light.CastsShadows ? 100f : 1f)), light));
            else if (frustum.Touches(new Bounds(position, position).Grown(light.Range)))
                lesser.Add((light.Range / (1f + Vector3.Distance(position, eye)), light));
        }
        lesser.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        Sun = lesser is [(_, { Kind: LightKind.Directional } first), ..] ? first : null;
        // Sun has its own uniform, so leaving it in the list would light objects twice.
        if (Sun is not null)
            lesser.RemoveAt(0);
    }

    public void Set(ShaderProgram program, Renderer renderer)
    {
        int layer = renderer.Owner.Layer;
        program.Set("sunLight", Sun?.Mask.Contains(layer) == true ? Radiance(Sun) : Vector3.Zero);

        Span<Vector4> rows = stackalloc Vector4[3 * MostOnOneObject];
        int count = 0;
        int localRoom = Quality.Current.LocalLights;
        var bounds = renderer.RoughBounds;
        foreach (var (_, light) in lesser)
        {
            var position = light.Transform.Position;
            if (count == MostOnOneObject || !light.Mask.Contains(layer))
                continue;
            // Directional lights skip the quality limit. The decrement comes last, so a light out
            // of reach uses up no room.
            if (
                light.Kind == LightKind.Directional
                || Vector3.Distance(bounds.ClosestPoint(position), position) < light.Range && localRoom-- > 0
            )
                Describe(light, rows.Slice(3 * count++, 3));
        }
        program.Set("lightCount", count);
        if (count > 0)
            program.Set("lightRows", rows[..(3 * count)]);
    }

    /// <summary>Place and reach; colour and the cone's slope; axis and the cone's offset.</summary>
    void Describe(Light light, Span<Vector4> rows)
    {
        var axis = light.Transform.Forward;
        float outer = MathF.Cos(light.OuterAngle * 0.5f * Maths.ToRadians);
        float inner = MathF.Cos(light.InnerAngle * 0.5f * Maths.ToRadians);
        // Cosine times slope plus offset is 0 at the outer edge and 1 at the inner. Angles of 60
        // and 30 degrees give cosines 0.866 and 0.966, so slope 10 and offset -8.7. Other kinds
        // get 0 and 1, a constant 1.
        float slope = light.Kind == LightKind.Spot ? 1f / MathF.Max(inner - outer, 1e-3f) : 0f;
        // A directional light becomes a point very far off, with 0 for inverse squared range.
        rows[0] =
            light.Kind == LightKind.Directional
                ? new(-axis * 1e5f, 0f)
                : new(light.Transform.Position - eye, 1f / (light.Range * light.Range));
        rows[1] = new(Radiance(light), slope);
        rows[2] = new(-axis, light.Kind == LightKind.Spot ? -outer * slope : 1f);
    }
}
