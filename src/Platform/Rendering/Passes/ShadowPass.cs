using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Draws what the sun sees of the ground ahead of the camera.</summary>
sealed class ShadowPass(Gpu gpu)
{
    /// <summary>Half the side of the square that has shadows, in metres.</summary>
    const float Reach = 24f;

    /// <summary>How far toward the sun a thing may stand and still cast into that square.</summary>
    const float Depth = 80f;

    readonly ShaderProgram rigid = new(gpu.GL, "shadow");
    readonly ShaderProgram skinned = new(gpu.GL, "shadow", "SKINNED");
    Surface? map;
    Light? drawnFor;
    Vector3 center;
    Matrix4x4 centerToClip;

    public void Forget() => drawnFor = null;

    /// <summary>Once a frame for each sun: a camera stacked on the first one shares its shadows.</summary>
    public void Draw(Camera camera, Light? sun)
    {
        int size = Quality.Current.ShadowMapSize;
        if (size == 0 || sun is not { CastsShadows: true } || sun == drawnFor)
            return;
        drawnFor = sun;
        if (map?.Width != size)
        {
            map?.Dispose();
            map = new Surface(gpu.GL, size, size, InternalFormat.DepthComponent24);
        }
        Aim(camera, sun, size);

        map.DrawInto();
        gpu.GL.DepthMask(true);
        gpu.GL.Clear(ClearBufferMask.DepthBufferBit);
        gpu.GL.Enable(EnableCap.DepthTest);
        gpu.GL.Enable(EnableCap.PolygonOffsetFill);
        gpu.GL.PolygonOffset(2f, 4f);
        var frustum = new Frustum(centerToClip, center);
        var layers = camera.Mask & sun.Mask;
        foreach (var caster in Scene.Live<MeshRenderer>())
            if (
                caster.Shadows != ShadowCasting.Off
                && layers.Contains(caster.Owner.Layer)
                && frustum.Touches(caster.RoughBounds)
            )
                DrawCaster(caster, caster.MeshFor(camera));
        gpu.GL.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Gives a lit program the shadows, or none if they are not this sun's.</summary>
    public void Set(ShaderProgram program, Light? sun, Vector3 eye, int unit)
    {
        program.Set("shadowMap", unit);
        if (map is null || sun is null || sun != drawnFor)
        {
            program.Set("shadow", Vector3.Zero);
            return;
        }
        map.Bind(unit);
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        program.Set("eyeToShadow", Matrix4x4.CreateTranslation(eye - center) * centerToClip * toTexture);
        program.Set("shadow", new Vector3(sun.ShadowStrength, 1f / map.Width, 2f * Reach / map.Width));
    }

    // The square moves by whole texels, or the edges of shadows would crawl as the player walks.
    void Aim(Camera camera, Light sun, int size)
    {
        float texel = 2f * Reach / size;
        var ahead = camera.Transform.Position + camera.Transform.Forward.Flat * (Reach * 0.7f);
        center = sun.Transform.DirectionToWorld(Vector3.Round(sun.Transform.DirectionToLocal(ahead) / texel) * texel);
        centerToClip =
            Matrix4x4.CreateFromQuaternion(sun.Transform.Rotation.Inverted)
            * Matrix4x4.CreateScale(1f / Reach, 1f / Reach, 1f / Depth);
    }

    void DrawCaster(MeshRenderer caster, Mesh? mesh)
    {
        if (mesh is null)
            return;
        var program = Placement.IsSkinned(caster, mesh) ? skinned : rigid;
        program.Use();
        program.Set("eyeToClip", centerToClip);
        Placement.Set(program, caster, mesh, center);
        gpu.GL.FrontFace(Placement.IsMirrored(caster) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        for (int part = 0; part < Math.Min(mesh.Parts.Length, caster.Materials.Length); part++)
        {
            if (caster.Materials[part] is not { IsTransparent: false, IsDecal: false, Cutoff: 0f } material)
                continue;
            gpu.Switch(EnableCap.CullFace, !material.TwoSided);
            gpu.Draw(mesh, part);
        }
    }
}
