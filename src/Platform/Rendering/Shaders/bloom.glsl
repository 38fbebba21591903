// One step of the glow, down or up: a small blur of what exceeds the threshold.

BETWEEN vec2 uv;

#ifdef VERTEX
void main() {
    uv = cover();
}
#else
uniform sampler2D source;
uniform vec2 texel;
uniform float threshold;

vec3 tap(float x, float y) {
    return clamp(texture(source, uv + vec2(x, y) * texel).rgb - threshold, 0.0, 8.0);
}

void main() {
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
#endif
