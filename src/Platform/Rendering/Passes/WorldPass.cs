/*
 * Renders one camera's view into a surface, and can warm up shader programs beforehand. Draw
 * gathers lights, collects and sorts items, has the shadows drawn, clears the target, then draws
 * the sorted list with the sky in between. Each item goes through Use, which selects a program and
 * sets its blend, depth and cull state. The camera and view number are shared fields, so Draw or
 * Rehearse must set them before any helper runs; the view number tells SetView's once-per-view
 * uniforms from stale ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = Engine.Shader;

namespace Platform;

/// <summary>Draws what one camera sees, in linear light: solid things nearest first, the sky, then the rest furthest first.</summary>
sealed class WorldPass(Gpu gpu)
{
    /// <summary>
    /// A null Mesh marks a QuadRenderer, whose corners are written at draw time. Order is the sort
    /// key within a material queue, smallest first.
    /// </summary>
    readonly record struct Item(Renderer Renderer, Mesh? Mesh, int Part, Material Material, float Order);

    /// <summary>
    /// Must stay apart from units 0 to 3, which BindTextures uses.
    /// </summary>
    const int ShadowUnit = 4;

    readonly SurfacePrograms programs = new(gpu);
    readonly ShadowPass shadows = new(gpu);
    readonly SkyPass sky = new(gpu);
    readonly ViewLights lights = new();
    readonly List<Item> items = [];
    readonly List<Vertex> corners = [];
    Camera camera = null!;
    int view;

    public void BeginFrame() => shadows.Forget();

    public void Draw(Camera viewer, Surface target)
    {
        camera = viewer;
        // A new number makes the stamps of earlier views stale, so each program gets this camera's
        // values on its first use.
        view++;
        lights.Gather(camera);
        Collect();
        if (items.Count > 0)
            shadows.Draw(camera, lights.Sun);
        // Comes after the shadow pass because it also makes the target the surface drawn into.
        Clear(target);

        int next = 0;
        // Stops at the first transparent item, so it relies on the queues placing solid materials
        // first. A solid one queued later is drawn by the second loop, after the sky.
        while (next < items.Count && !items[next].Material.IsTransparent)
            Draw(items[next++]);
        if (camera.Clear == CameraClear.Sky && Lighting.Current.Sky is { } material)
            sky.Draw(camera, material, lights.Sun);
        while (next < items.Count)
            Draw(items[next++]);
        // The last item may have been a decal, whose depth offset would otherwise carry over into
        // later drawing.
        gpu.GL.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Draws a speck in every way that a fight will call for. Drivers finish a program only when it is first used,
    /// and that must not be in the frame of the first shot.
    /// </summary>
    public void Rehearse(Camera viewer, Surface target)
    {
        camera = viewer;
        view++;
        Clear(target);
        gpu.GL.Viewport(0, 0, 1, 1);
        var rehearsed = new HashSet<(SurfacePrograms.Features, Shader, bool)>();
        foreach (var renderer in Scene.All<MeshRenderer>(includeInactive: true))
            for (int part = 0; part < renderer.Mesh?.Parts.Length; part++)
                if (renderer.Materials.ElementAtOrDefault(part) is { } material)
                    Prepare(new Item(renderer, renderer.Mesh, part, material, 0f));

        Vertex[] speck = [.. Primitives.Quad.Positions.Select(corner => new Vertex(corner * 4f, default, 0))];
        // The loop above covers mesh renderers only, so these two shaders are also drawn with
        // loose vertices, as quads are.
        foreach (var shader in (Shader[])[Shader.Blended, Shader.Additive])
        {
            var program = Use(new Material(shader), skinned: false);
            program.Set("objectToEye", Matrix4x4.Identity);
            // Replaces the camera's matrix that SetView gave this program. The next Draw raises
            // the view number, which brings the real one back.
            program.Set("eyeToClip", Matrix4x4.Identity);
            gpu.Draw(speck);
        }

        void Prepare(Item item)
        {
            // Upload and binding happen for every part, even when its combination has been drawn
            // already, since meshes and textures differ where programs do not.
            gpu.Upload(item.Mesh!);
            BindTextures(item.Material);
            var features = SurfacePrograms.Needed(item.Material, Placement.IsSkinned(item.Renderer, item.Mesh));
            if (rehearsed.Add((features, item.Material.Shader, item.Material.IsTransparent)))
                Draw(item);
        }
    }

    void Collect()
    {
        items.Clear();
        var eye = camera.Transform.Position;
        for (int i = 0; i < camera.Visible.Count; i++)
        {
            var renderer = camera.Visible[i];
            var mesh = (renderer as MeshRenderer)?.MeshFor(camera);
            // Materials beyond the parts, and parts beyond the materials, are not drawn. A
            // renderer without a mesh that is no QuadRenderer gets 0 parts.
            int parts = Math.Min(renderer.Materials.Length, renderer is QuadRenderer ? 1 : mesh?.Parts.Length ?? 0);
            float distance = Vector3.Distance(eye, renderer.RoughBounds.Center);

            // Solid things go by their far side, which puts the ground after all that stands on it.
            float farSide = distance + renderer.RoughBounds.Size.Length() / 2f;
            // Ground 10 away with a diagonal of 140 gets 80, so a crate 20 away with a diagonal of
            // 2, at 21, is drawn before it. Transparent items 30 and 5 away get -30 and -5, so the
            // further comes first.
            for (int part = 0; part < parts; part++)
                if (renderer.Materials[part] is { } material)
                    items.Add(new(renderer, mesh, part, material, material.IsTransparent ? -distance : farSide));
        }
        // The part number settles ties within a renderer, as List.Sort does not keep equal items
        // in order.
        items.Sort(static (a, b) => (a.Material.Queue, a.Order, a.Part).CompareTo((b.Material.Queue, b.Order, b.Part)));
    }

    void Clear(Surface target)
    {
        target.DrawInto();
        var background = camera.Background.ToLinear();
        gpu.GL.ClearColor(background.X, background.Y, background.Z, background.W);
        // glClear obeys the depth mask, and a transparent item drawn earlier leaves it off, so
        // depth would stay uncleared.
        gpu.GL.DepthMask(true);
        gpu.GL.Clear(
            ClearBufferMask.DepthBufferBit
                | (camera.Clear == CameraClear.DepthOnly ? 0 : ClearBufferMask.ColorBufferBit)
        );
        gpu.GL.Enable(EnableCap.DepthTest);
        gpu.GL.DepthFunc(DepthFunction.Lequal);
    }

    void Draw(in Item item)
    {
        var (renderer, material) = (item.Renderer, item.Material);
        var program = Use(material, Placement.IsSkinned(renderer, item.Mesh));
        program.Set("color", (renderer.ColorOverride ?? material.Color).ToLinear());
        if (material.Shader == Shader.Standard)
        {
            program.Set("metalGloss", MetalGloss(renderer, material));
            program.Set("emission", material.Glows ? material.EmissionColor.ToLinear().AsVector3() : Vector3.Zero);
            lights.Set(program, renderer);
        }

        if (item.Mesh is { } mesh)
        {
            // Mirroring reverses the winding of triangles; without the switch, culling would
            // remove the sides that face the camera.
            gpu.GL.FrontFace(Placement.IsMirrored(renderer) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            Placement.Set(program, renderer, mesh, camera.Transform.Position);
            gpu.Draw(mesh, item.Part);
            return;
        }
        corners.Clear();
        ((QuadRenderer)renderer).WriteQuads(corners, camera);
        // Overrides the culling that Use has just set, so quads show from both sides and the
        // winding left by the last mesh does not matter.
        gpu.GL.Disable(EnableCap.CullFace);
        // Eye space keeps the world's axes and only moves the origin: with the camera at (10, 2,
        // 5), a corner at (11, 2, 5) becomes (1, 0, 0).
        program.Set("objectToEye", Matrix4x4.CreateTranslation(-camera.Transform.Position));
        gpu.Draw(CollectionsMarshal.AsSpan(corners));
    }

    /// <summary>Where the quality leaves the map out its mean stands in, or cloth that the map dulls would be chrome.</summary>
    static Vector2 MetalGloss(Renderer renderer, Material material) =>
        new Vector2(renderer.MetallicOverride ?? material.Metallic, renderer.GlossOverride ?? material.Gloss)
        * (!Quality.Current.SurfaceMaps && material.MetalGlossMap is { } map ? map.Mean.AsVector2() : Vector2.One);

    ShaderProgram Use(Material material, bool skinned)
    {
        var program = programs[SurfacePrograms.Needed(material, skinned)];
        // Must precede the uniforms, which OpenGL writes to the program in use.
        program.Use();
        if (program.Stamp != view)
            SetView(program);
        program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        bool additive = material.Shader == Shader.Additive;
        program.Set(
            "blending",
            new Vector4(
                material.IsTransparent ? 0f : 1f,
                additive ? 1f : 0f,
                material.Cutoff,
                material.NormalMap is null ? 0f : 1f
            )
        );
        if (material.Shader != Shader.Standard)
            program.Set("groundFade", GroundFade(material));
        BindTextures(material);

        // Colours leave the shader multiplied by their alpha.
        gpu.Switch(EnableCap.Blend, material.IsTransparent);
        // Additive material leaves what is behind at full strength; other transparent material
        // dims it by its own alpha.
        var behind = additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gpu.GL.BlendFuncSeparate(BlendingFactor.One, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Transparent surfaces are tested against depth but do not write it, so they cannot hide
        // what is drawn after them.
        gpu.GL.DepthMask(!material.IsTransparent);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        gpu.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        // Negative values pull a decal towards the viewer, ahead of the surface it lies on. They
        // take effect only while the switch above is on.
        gpu.GL.PolygonOffset(-1f, -4f);
        return program;
    }

    /// <summary>
    /// For a height h relative to the eye, h * X + Y is the world height divided by GroundFade.
    /// With a fade of 0.5 and the camera at 2, this is (2, 4), and a point at 0.25 gives -1.75 * 2
    /// + 4 = 0.5. Without a fade, (0, 1) gives a constant 1.
    /// </summary>
    Vector2 GroundFade(Material material) =>
        material.GroundFade > 0f ? new Vector2(1f, camera.Transform.Position.Y) / material.GroundFade : Vector2.UnitY;

    void BindTextures(Material material)
    {
        gpu.Textures.Bind(material.MainTexture, 0);
        if (material.Shader != Shader.Standard)
            return;
        gpu.Textures.Bind(material.NormalMap, 1);
        gpu.Textures.Bind(material.MetalGlossMap, 2);
        gpu.Textures.Bind(material.EmissionMap, 3);
    }

    void SetView(ShaderProgram program)
    {
        var lighting = Lighting.Current;
        program.Stamp = view;
        // These numbers must match the units in BindTextures.
        program.Set("normalMap", 1);
        program.Set("metalGlossMap", 2);
        program.Set("emissionMap", 3);
        program.Set("eyeToClip", camera.EyeToClip);
        program.Set("fog", lighting.FogColor.ToLinear() with { W = lighting.Fog ? lighting.FogDensity : 0f });
        program.Set(
            "ambient",
            [lighting.AmbientSky.ToLinear(), lighting.AmbientHorizon.ToLinear(), lighting.AmbientGround.ToLinear()]
        );
        // With no sun the negated null stays null and up stands in, while ViewLights sets the
        // sun's light to zero.
        program.Set("toSun", -lights.Sun?.Transform.Forward ?? Vector3.Up);
        shadows.Set(program, lights.Sun, camera.Transform.Position, ShadowUnit);
    }
}
