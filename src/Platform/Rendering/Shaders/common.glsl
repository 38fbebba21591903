// Put before every other shader. "Eye" space is the world measured from the camera.

#ifdef VERTEX
#define BETWEEN out
#else
#define BETWEEN in
out vec4 result;
#endif

float luminance(vec3 color) {
    return dot(color, vec3(0.2126, 0.7152, 0.0722));
}

// From sRGB to linear light and back, close enough and without pow().
vec3 decode(vec3 c) {
    return c * (c * (c * 0.305306 + 0.682171) + 0.012523);
}

vec3 encode(vec3 c) {
    vec3 root = sqrt(c);
    vec3 fourth = sqrt(root);
    vec3 curved = root * 0.662002 + fourth * 0.684122 - sqrt(fourth) * 0.323584 - c * 0.022541;
    return mix(curved, c * 12.92, lessThan(c, vec3(0.0031308)));
}

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexTint;

uniform mat4 eyeToClip;

#ifdef SKINNED
layout(location = 4) in vec4 vertexBones;
layout(location = 5) in vec4 vertexWeights;

uniform vec4 boneRows[192];

mat3x4 bone(float number) {
    int row = 3 * int(number);
    return mat3x4(boneRows[row], boneRows[row + 1], boneRows[row + 2]);
}

mat4x3 placement() {
    return transpose(bone(vertexBones.x) * vertexWeights.x + bone(vertexBones.y) * vertexWeights.y
        + bone(vertexBones.z) * vertexWeights.z + bone(vertexBones.w) * vertexWeights.w);
}
#else
uniform mat4 objectToEye;

mat4x3 placement() {
    return mat4x3(objectToEye);
}
#endif

// One triangle over the whole surface, at the far plane. Gives the corner's place with the surface from 0 to 1.
vec2 cover() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.999999, 1.0);
    return corner;
}
#endif
