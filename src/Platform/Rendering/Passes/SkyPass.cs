/*
 * Draws a sky over the whole view, from a panorama or computed from the material's colours and the
 * sun. Draw hands the shader the camera's axes to build a view ray for each pixel, and leaves
 * depth writing off for whatever follows. It does not set the depth test itself.
 */
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>Fills what nothing solid has covered with the sky.</summary>
sealed class SkyPass(Gpu gpu)
{
    readonly ShaderProgram panoramic = new(gpu.GL, "sky", "PANORAMIC");
    readonly ShaderProgram procedural = new(gpu.GL, "sky");

    public void Draw(Camera camera, Material sky, Light? sun)
    {
        var program = sky.Shader == Engine.Shader.SkyPanoramic ? panoramic : procedural;
        var (view, half, lighting) = (camera.Transform, camera.HalfView, Lighting.Current);
        // Turns the view instead of the picture, and only for a panorama.
        var turn = Quaternion.FromAngles(0f, program == panoramic ? sky.Rotation : 0f, 0f);
        program.Use();
        program.Set("ahead", turn * view.Forward);
        program.Set("right", turn * view.Right * half.X);
        program.Set("up", turn * view.Up * half.Y);
        program.Set("exposure", sky.Exposure);
        // Fog that is switched off is sent as a density of 0.
        program.Set("haze", lighting.FogColor.ToLinear() with { W = lighting.Fog ? lighting.FogDensity : 0f });
        program.Set("tint", sky.SkyTint.ToLinear() with { W = sky.AtmosphereThickness });
        program.Set("ground", sky.GroundColor.ToLinear().AsVector3());
        // Without a sun the direction falls back to straight up, and its light is zero.
        program.Set("toSun", new Vector4(-sun?.Transform.Forward ?? Vector3.Up, sky.SunSize));
        program.Set("sunLight", sun is null ? Vector3.Zero : ViewLights.Radiance(sun));
        gpu.Textures.Bind(sky.MainTexture, 0);

        gpu.GL.DepthMask(false);
        gpu.GL.Disable(EnableCap.Blend);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.GL.Disable(EnableCap.PolygonOffsetFill);
        gpu.DrawCover();
    }
}
