// From linear light to the colours of the screen. Features: BLOOM, SEE_THROUGH.

BETWEEN vec2 uv;

#ifdef VERTEX
void main() {
    uv = cover();
}
#else
uniform sampler2D source;
uniform vec2 texel;
uniform sampler2D glow;
uniform vec3 gains; // exposure and white balance
uniform vec4 look; // saturation, contrast, vignette, bloom

// Colours are kept as they are up to the knee, and roll off toward white above it.
vec3 toneMap(vec3 light) {
    const float knee = 0.55;
    vec3 over = max(light - knee, 0.0);
    over += max(luminance(light) - 1.0, 0.0) * 0.1;
    return min(light, knee) + over * (1.0 - knee) / (over + 1.0 - knee);
}

void main() {
    vec4 drawn = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    vec3 light = drawn.rgb;
#ifdef BLOOM
    light += texture(glow, uv).rgb * look.w;
#endif
#ifdef SEE_THROUGH
    light /= max(drawn.a, 0.001);
#endif
    vec2 outward = (uv - 0.5) * look.z * 2.4;
    float open = max(1.0 - dot(outward, outward), 0.0);
    light *= gains * open * open;
    light = max(mix(vec3(luminance(light)), light, look.x), 0.0);
    vec3 color = encode(min(toneMap(light), 1.0));
    color = mix(color, color * color * (3.0 - 2.0 * color), look.y);

    // Half a step of noise hides the bands in dark fog.
    color += (fract(52.98292 * fract(dot(gl_FragCoord.xy, vec2(0.067111, 0.005837)))) - 0.5) / 255.0;
#ifdef SEE_THROUGH
    result = vec4(color, drawn.a);
#else
    result = vec4(color, 1.0);
#endif
}
#endif
