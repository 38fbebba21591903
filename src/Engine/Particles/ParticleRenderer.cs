/*
 * Turns each living particle into one coloured, textured quad in world space. WriteQuads reads the
 * emitter's particles afresh on each call and works out their size, turn and colour from their age
 * and the chosen facing. Bounds starts from the emitter's Reach, which covers only the particles'
 * centres, and so adds a margin for their size.
 */
namespace Engine;

/// <summary>Draws the particles of the <see cref="Emitter"/> on its object, all in one batch.</summary>
public sealed class ParticleRenderer : QuadRenderer
{
    public ParticleFacing Facing;

    /// <summary>A stretched particle is this many times its size long, plus <see cref="StretchSeconds"/> of its motion.</summary>
    public float StretchLength = 2f;

    public float StretchSeconds;

    /// <summary>The least and the most of the view's height that a particle may cover.</summary>
    public (float Min, float Max) ScreenSize = (0f, 0.5f);

    Emitter? Emitter => field ??= this.Get<Emitter>();

    public override Bounds Bounds
    {
        get
        {
            // Clearing an emitter leaves its Reach as it was, so the number of particles decides
            // whether there is anything to bound.
            if (Emitter is not { Particles.Length: > 0 } emitter)
                return Bounds.Empty;
            float largest = emitter.Size.Max * MathF.Abs(Transform.Scale.X) * (emitter.SizeOverLife?.Peak ?? 1f);
            var reach = emitter.InWorld ? emitter.Reach : emitter.Reach.Transformed(Transform.Matrix);
            return reach.Grown(largest * (Facing == ParticleFacing.Stretched ? StretchLength + 1f : 1f));
        }
    }

    public override void WriteQuads(List<Vertex> quads, Camera camera)
    {
        if (Emitter is not { } emitter)
            return;
        // Particles kept in the world took on the object's rotation and scale when emitted;
        // applying them here would count them twice.
        var toWorld = emitter.InWorld ? Matrix4x4.Identity : Transform.Matrix;
        float scale = emitter.InWorld ? 1f : MathF.Abs(Transform.Scale.X);
        var (eye, ahead) = (camera.Transform.Position, camera.Transform.Forward);
        float viewHeight = 2f * camera.HalfView.Y;
        var (right, up) = Axes(camera.Transform);

        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            float size = particle.Size * scale * (emitter.SizeOverLife?.At(particle.Progress) ?? 1f);
            // The view's height at the particle's depth: with HalfView.Y at 0.5 and a depth of 10
            // it is 10, so the default ScreenSize caps the size at 5.
            float screen = MathF.Abs(Vector3.Dot(center - eye, ahead)) * viewHeight;
            if (Facing != ParticleFacing.Flat)
                size = Maths.Clamp(size, ScreenSize.Min * screen, ScreenSize.Max * screen);

            Vector3 halfU;
            Vector3 halfV;
            if (Facing == ParticleFacing.Stretched)
            {
                var motion = Vector3.TransformNormal(particle.Velocity + particle.Drift, toWorld);
                // Points from head to tail; moving the centre by it puts the head on the particle.
                // At size 1, StretchLength 2, StretchSeconds 0.1 and speed 10, the quad trails 2 +
                // 1 = 3 behind.
                halfU = -0.5f * (motion.Normalized * (size * StretchLength) + motion * StretchSeconds);
                halfV = Vector3.Cross(motion, eye - center).Normalized * (0.5f * size);
                center += halfU;
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Roll);
                halfU = (right * cosine - up * sine) * (0.5f * size);
                halfV = (right * sine + up * cosine) * (0.5f * size);
            }

            uint color = (particle.Color * (emitter.ColorOverLife?.At(particle.Progress) ?? Color.White)).Pack();
            var tile = TileOf(particle, emitter);
            quads.AddRange(
                new Vertex(center - halfU - halfV, tile.Min, color),
                new Vertex(center - halfU + halfV, new(tile.X, tile.Max.Y), color),
                new Vertex(center + halfU + halfV, tile.Max, color),
                new Vertex(center + halfU - halfV, new(tile.Max.X, tile.Y), color)
            );
        }
    }

    (Vector3 Right, Vector3 Up) Axes(Transform camera) =>
        Facing switch
        {
            ParticleFacing.Flat => (Vector3.Right, Vector3.Forward),
            ParticleFacing.Upright => (camera.Right.Flat.Normalized, Vector3.Up),
            _ => (camera.Right, camera.Up),
        };

    /// <summary>
    /// Tiles count along each row from the top, while v grows upward: on a 4 by 2 sheet, tile 5 is
    /// column 1 of row 1, giving x 0.25 and y 1 - 2 / 2 = 0. The remainder wraps a late start round
    /// to tile 0.
    /// </summary>
    static Rect TileOf(in Particle particle, Emitter emitter)
    {
        var (columns, rows) = emitter.Sheet;
        int tiles = columns * rows;
        int tile = (particle.FirstTile + (emitter.AnimateSheet ? (int)(particle.Progress * tiles) : 0)) % tiles;
        return new((float)(tile % columns) / columns, 1f - (tile / columns + 1f) / rows, 1f / columns, 1f / rows);
    }
}
