// Anti-aliasing: where brightness changes sharply, blurs along the edge and not across it.

BETWEEN vec2 uv;

#ifdef VERTEX
void main() {
    uv = cover();
}
#else
uniform sampler2D source;
uniform vec2 texel;

vec3 at(vec2 offset) {
    return textureLod(source, uv + offset * texel, 0.0).rgb;
}

void main() {
    vec4 corners = vec4(at(vec2(-0.5, -0.5)).g, at(vec2(0.5, -0.5)).g, at(vec2(-0.5, 0.5)).g, at(vec2(0.5, 0.5)).g);
    vec2 slope = vec2(dot(corners, vec4(-1.0, 1.0, -1.0, 1.0)), dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)));
    vec2 steepness = abs(slope);

    // The nearer an edge is to level or upright, the longer its steps, and the further the blur must reach.
    vec2 along = clamp(vec2(-slope.y, slope.x) / (min(steepness.x, steepness.y) + 0.05), -2.0, 2.0);
    along *= 0.4 * smoothstep(0.03, 0.12, steepness.x + steepness.y);
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
#endif
