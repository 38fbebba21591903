// The interface's quads, each filled in one of the ways of Ink. Given: REACH and PAGE_SIDE of the glyph pages.
// Features: PICTURES, GLYPHS, MASKED.

const int PLAIN = 0, FEATHERED = 1, PICTURE = 2, SILHOUETTE = 3, GLYPH = 4, GLYPH_OUTLINE = 5;

BETWEEN vec2 uv;
BETWEEN vec2 acrossMask;
flat BETWEEN vec4 tint;
flat BETWEEN int ink;
flat BETWEEN float swell;

#ifdef VERTEX
uniform mat4 toMask;

void main() {
    uv = vertexUv;
    acrossMask = (toMask * vec4(vertexPosition, 1.0)).xy;
    tint = vertexTint;
    ink = int(vertexNormal.x);
    swell = vertexNormal.y;
    gl_Position = eyeToClip * vec4(vertexPosition, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D glyphs;
uniform sampler2D mask;
uniform vec4 maskWindow;
uniform bool inWorld;

// Texels inside the glyph's edge.
float depthAt(vec2 place) {
    return (textureLod(glyphs, place, 0.0).r * 2.0 - 1.0) * REACH;
}

// Four samples to a pixel: in small print a stroke is thinner than one, and a single sample would drop it.
float glyphCover(vec2 right, vec2 up) {
    float texelsPerPixel = sqrt((dot(right, right) + dot(up, up)) * 0.5) * PAGE_SIDE;
    vec2 a = right * 0.125 + up * 0.3, b = right * 0.3 - up * 0.125;
    vec4 depths = vec4(depthAt(uv + a), depthAt(uv - a), depthAt(uv + b), depthAt(uv - b));
    float softness = min(texelsPerPixel * 0.7, 1.9 * (REACH - swell));
    vec4 cover = clamp((depths + swell) / softness + 0.5, 0.0, 1.0);

    // Hollow but for a pixel under the rim, so that fading text does not darken and no seam shows.
    if (ink == GLYPH_OUTLINE)
        cover *= clamp(1.5 - depths / softness, 0.0, 1.0);
    return dot(cover, vec4(0.25));
}

float maskCover() {
    vec2 inside = step(abs(acrossMask - 0.5), vec2(0.5));
    return texture(mask, maskWindow.xy + acrossMask * maskWindow.zw).a * inside.x * inside.y;
}

void main() {
    vec2 right = dFdx(uv), up = dFdy(uv);
    vec4 color = tint;
#ifdef GLYPHS
    if (ink >= GLYPH)
        color.a *= glyphCover(right, up);
#endif
#ifdef PICTURES
    if (ink == PICTURE || ink == SILHOUETTE) {
        vec4 texel = texture(picture, uv);
        color *= vec4(ink == PICTURE ? texel.rgb : vec3(1.0), texel.a);
    }
#endif
    if (ink == FEATHERED) {
        vec2 cover = clamp((1.0 - abs(uv)) / max(sqrt(right * right + up * up), 1e-6) + 0.5, 0.0, 1.0);
        color.a *= cover.x * cover.y;
    }
#ifdef MASKED
    color.a *= maskCover();
#endif
    result = vec4((inWorld ? decode(color.rgb) : color.rgb) * color.a, color.a);
}
#endif
