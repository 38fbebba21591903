// Every material but the skies. Features: SKINNED, LIT, MAPPED, CUTOUT, SHADOWED.

BETWEEN vec3 position;
BETWEEN vec2 uv;
BETWEEN vec4 tint;
#ifdef LIT
BETWEEN vec3 normal;
#endif
#ifdef SHADOWED
BETWEEN vec3 inShadowMap;

uniform vec3 shadow; // strength; a texel in the map; a texel in metres
#endif

#ifdef VERTEX
uniform vec4 color;
uniform vec4 tiling; // scale, offset
uniform mat4 eyeToShadow;

void main() {
    mat4x3 place = placement();
    position = place * vec4(vertexPosition, 1.0);
    gl_Position = eyeToClip * vec4(position, 1.0);
    uv = vertexUv * tiling.xy + tiling.zw;
    tint = vec4(decode(vertexTint.rgb), vertexTint.a) * color;
#ifdef LIT
    // Dividing by each axis's squared length keeps the normal true under an uneven scale.
    vec3 squares = vec3(dot(place[0], place[0]), dot(place[1], place[1]), dot(place[2], place[2]));
    normal = normalize(mat3(place) * (vertexNormal / squares));
#endif
#ifdef SHADOWED
    // Looked up from a little above the surface, so that it does not shadow itself.
    inShadowMap = (eyeToShadow * vec4(position + normal * shadow.z * 1.5, 1.0)).xyz;
#endif
}
#else
uniform sampler2D mainMap;
uniform vec4 fog; // colour, density
uniform vec4 blending; // is solid; is additive; cutoff; has a normal map

#ifdef LIT
uniform sampler2D normalMap;
uniform sampler2D metalGlossMap;
uniform sampler2D emissionMap;
uniform vec2 metalGloss;
uniform vec3 emission;
uniform vec4 ambient[3]; // sky, horizon, ground
uniform vec3 toSun;
uniform vec3 sunLight;
uniform int lightCount;
uniform vec4 lightRows[36];

struct Surface {
    vec3 normal;
    vec3 toEye;
    vec3 diffuse;
    vec3 specular;
    float roughness;
};

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunShare() {
    vec2 fromCentre = abs(inShadowMap.xy * 2.0 - 1.0);
    float strength = shadow.x * clamp(8.0 - 8.0 * max(fromCentre.x, fromCentre.y), 0.0, 1.0);
    vec3 a = vec3(0.9, 0.4, 0.0) * shadow.y;
    vec3 b = vec3(-0.4, 0.9, 0.0) * shadow.y;
    float lit = texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b);
    return mix(1.0, lit * 0.25, strength);
}
#else
float sunShare() {
    return 1.0;
}
#endif

#ifdef MAPPED
// The directions of u and v come from how they change across the screen, so meshes need no tangents.
vec3 bumped(vec3 n) {
    vec3 acrossY = cross(dFdy(position), n);
    vec3 acrossX = cross(n, dFdx(position));
    vec3 alongU = acrossY * dFdx(uv.x) + acrossX * dFdy(uv.x);
    vec3 alongV = acrossY * dFdx(uv.y) + acrossX * dFdy(uv.y);
    float scale = sign(dot(dFdx(position), acrossY)) * inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-30));
    vec2 lean = (texture(normalMap, uv).xy * 2.0 - 1.0) * blending.w;
    return normalize(n * sqrt(max(1.0 - dot(lean, lean), 0.05)) + (alongU * lean.x + alongV * lean.y) * scale);
}
#endif

vec3 surroundings(float height) {
    return mix(ambient[1].rgb, height > 0.0 ? ambient[0].rgb : ambient[2].rgb, abs(height));
}

// The sky as a mirror shows it: a bright band over a horizon that sharpens as the surface gets smoother.
vec3 reflection(Surface s) {
    float facing = max(dot(s.normal, s.toEye), 0.0);
    float height = reflect(-s.toEye, s.normal).y;
    float above = clamp(0.5 + height / (0.05 + 2.0 * s.roughness), 0.0, 1.0);
    vec3 sky = mix(ambient[0].rgb + ambient[1].rgb, ambient[0].rgb * 1.3, abs(height));
    float grazing = (1.0 - facing) * (1.0 - facing);
    float sheen = grazing * grazing * (1.0 - s.roughness) * (1.0 - s.roughness) * 0.5;
    return mix(ambient[2].rgb, sky, above) * mix(s.specular, vec3(1.0), sheen);
}

vec3 litBy(Surface s, vec3 toLight) {
    vec3 halfway = normalize(toLight + s.toEye);
    float aligned = max(dot(s.normal, halfway), 0.0);
    float edge = dot(toLight, halfway);
    float square = s.roughness * s.roughness;
    float spread = aligned * aligned * (square - 1.0) + 1.00001;
    float highlight = square / (spread * spread * max(edge * edge, 0.1) * (4.0 * s.roughness + 2.0));
    return (s.diffuse + s.specular * min(highlight, 40.0)) * max(dot(s.normal, toLight), 0.0);
}

vec3 lesserLights(Surface s) {
    vec3 sum = vec3(0.0);
    for (int row = 0; row < 3 * lightCount; row += 3) {
        vec4 place = lightRows[row];
        vec4 light = lightRows[row + 1];
        vec4 axis = lightRows[row + 2];
        vec3 offset = place.xyz - position;
        float outward = dot(offset, offset) * place.w;
        vec3 toLight = normalize(offset);
        float cone = clamp(dot(toLight, axis.xyz) * light.w + axis.w, 0.0, 1.0);
        sum += litBy(s, toLight) * light.rgb * (cone * cone * max(1.0 - outward, 0.0) / (1.0 + 12.0 * outward));
    }
    return sum;
}

vec3 shade(vec3 albedo) {
    Surface s;
    s.toEye = normalize(-position);
    s.normal = normalize(gl_FrontFacing ? normal : -normal);
    vec2 finish = metalGloss;
#ifdef MAPPED
    s.normal = bumped(s.normal);
    finish *= texture(metalGlossMap, uv).rg;
#endif
    s.diffuse = albedo * (1.0 - finish.x);
    s.specular = mix(vec3(0.04), albedo, finish.x);
    s.roughness = max((1.0 - finish.y) * (1.0 - finish.y), 0.02);

    vec3 light = s.diffuse * surroundings(s.normal.y) + reflection(s);
    light += litBy(s, toSun) * sunLight * sunShare() + lesserLights(s);
    if (emission != vec3(0.0))
        light += emission * decode(texture(emissionMap, uv).rgb);
    return light;
}

float presence() {
    return 1.0;
}
#else
uniform vec2 groundFade; // its gain with each metre of height; its value at the eye's height

vec3 shade(vec3 albedo) {
    return albedo;
}

float presence() {
    return smoothstep(0.0, 1.0, position.y * groundFade.x + groundFade.y);
}
#endif

void main() {
    vec4 texel = texture(mainMap, uv);
    float alpha = texel.a * tint.a * presence();
    vec3 light = shade(decode(texel.rgb) * tint.rgb);
#ifdef CUTOUT
    if (alpha < blending.z)
        discard;
#endif
    // Added light fades away in the fog; everything else fades into it.
    float clarity = exp(-dot(position, position) * fog.w * fog.w);
    alpha = max(alpha, blending.x);
    light = mix(fog.rgb * (1.0 - blending.y), light, clarity) * alpha;
    result = vec4(light, mix(alpha, min(max(light.r, max(light.g, light.b)), 1.0), blending.y));
}
#endif
