// Put in front of every shader. The layout matches ViewBlock.cs.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 eye;          // w: 1 with perspective, 0 without
    vec4 forward;
    vec4 halfRight;    // from the middle of the view to its edge, one unit ahead
    vec4 halfUp;
    vec4 toSun;
    vec4 sunLight;     // lights are linear
    vec4 fillLight;
    vec4 bounceLight;
    vec4 skyTop;       // sky colours are as displayed
    vec4 skyHorizon;
    vec4 fog;          // start, 1 / length
    vec4 shadowBands;  // end of the near band, end of all shadows, near texel size, far texel size
};

// Light is summed in linear space and encoded here, so that blending and the interface work on colours as authored.
// The curve follows sRGB closely without a power, and toLinear is its exact inverse.
const float Bend = 0.14;

vec3 toDisplay(vec3 light) {
    light = min(light, 1.0);
    return (1.0 + Bend) * sqrt(light) - Bend * light;
}

vec3 toLinear(vec3 color) {
    vec3 root = ((1.0 + Bend) - sqrt((1.0 + Bend) * (1.0 + Bend) - 4.0 * Bend * min(color, 2.0))) / (2.0 * Bend);
    return root * root;
}

// elevation is the height gained for each unit of distance ahead.
vec3 skyColor(float elevation) {
    float low = 1.0 - clamp(elevation * 1.5, 0.0, 1.0);
    return mix(skyTop.rgb, skyHorizon.rgb, low * low * low);
}

// How far past the edge of its light the sun reaches round a shape.
const float Wrap = 0.12;
const float RimStrength = 0.6;

// What a surface looks like in full sun and in shadow. finish is its gloss and its emission.
void illuminate(vec3 color, vec2 finish, vec3 normal, vec3 sight, out vec3 sunny, out vec3 shaded) {
    float facing = dot(normal, toSun.xyz);
    float sun = max(facing + Wrap, 0.0) / (1.0 + Wrap);

    // The rim lifts outlines off their background. Level ground is all seen at a slant, so it gets none.
    float towards = dot(normal, sight);
    float slant = 1.0 - abs(towards);
    float rim = slant * slant * slant * (1.0 - normal.y * normal.y);
    vec3 ambient = mix(bounceLight.rgb, fillLight.rgb, 0.5 + 0.5 * normal.y) + fillLight.rgb * (rim * RimStrength);

    float glint = max(dot(sight, toSun.xyz) - 2.0 * towards * facing, 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;

    vec3 indirect = color * mix(ambient, vec3(1.0), finish.y) + 0.12 * finish.x * rim;
    vec3 direct = sun * (color * sunLight.rgb * (1.0 - finish.y) + 0.55 * finish.x * glint);
    sunny = toDisplay(indirect + direct);
    shaded = toDisplay(indirect);
}
