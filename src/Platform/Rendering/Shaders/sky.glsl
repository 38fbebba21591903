// A panorama (PANORAMIC), or a clear sky worked out from the sun.

BETWEEN vec3 sight;

#ifdef VERTEX
uniform vec3 ahead;
uniform vec3 right;
uniform vec3 up;

void main() {
    vec2 centred = cover() * 2.0 - 1.0;
    sight = ahead + right * centred.x + up * centred.y;
}
#else
uniform float exposure;
uniform vec4 haze; // the fog's colour and density

#ifdef PANORAMIC
uniform sampler2D panorama;

vec3 sky(vec3 direction) {
    // Mipmaps would draw a line where the picture's two ends meet.
    vec2 uv = vec2(0.5) + vec2(atan(direction.x, direction.z) * 0.159155, asin(direction.y) * 0.3165);
    return decode(textureLod(panorama, uv, 0.0).rgb);
}
#else
uniform vec4 tint; // colour, thickness of the air
uniform vec3 ground;
uniform vec4 toSun; // direction, size
uniform vec3 sunLight;

vec3 sky(vec3 direction) {
    float air = exp(-max(direction.y, 0.0) * 4.0 / max(tint.w, 0.05));
    vec3 zenith = tint.rgb * vec3(0.5, 1.05, 2.3);
    vec3 color = mix(zenith, vec3(luminance(zenith)) * 1.6 + zenith * 0.4 + sunLight * 0.08 * tint.w, air);
    float apart = distance(direction, toSun.xyz);
    color += sunLight * (0.3 * tint.w * exp(-apart * 5.0) + 6.0 * (1.0 - smoothstep(toSun.w * 0.5, toSun.w + 1e-4, apart)));
    return mix(ground, color, smoothstep(-0.04, 0.0, direction.y));
}
#endif

void main() {
    vec3 direction = normalize(sight);

    // The fog lies low: it swallows the horizon, so that the far ground and the sky meet without a line.
    float fogged = haze.w > 0.0 ? 1.0 - smoothstep(0.0, 0.08 + haze.w * 9.0, direction.y) : 0.0;
    result = vec4(mix(sky(direction) * exposure, haze.rgb, fogged), 1.0);
}
#endif
