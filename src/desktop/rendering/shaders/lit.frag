in vec4 vColor;
in vec3 vNormal;
in vec4 vSight;
flat in vec2 vFinish;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif
out vec4 result;

// How far past the edge of its light the sun reaches round a shape.
const float Wrap = 0.12;
const float RimStrength = 0.3;

#ifdef SHADOWED
in vec3 vNearShadow;
in vec3 vFarShadow;
uniform sampler2DShadow shadows;

// The two bands lie side by side in one square texture.
const float Texel = 1.0 / 2048.0;
const float FadeMetres = 12.0;

float sunShare() {
    bool isNear = vSight.w < shadowBands.x;
    vec3 map = clamp(isNear ? vNearShadow : vFarShadow, -0.996, 0.996);
    vec3 at = map * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5);
#ifdef FINE_SHADOWS
    const vec3 across = vec3(0.7, 0.35, 0.0) * Texel, along = vec3(-0.35, 0.7, 0.0) * Texel;
    float share = 0.25 * (texture(shadows, at + across) + texture(shadows, at - across)
        + texture(shadows, at + along) + texture(shadows, at - along));
#else
    float share = texture(shadows, at);
#endif
    return max(share, clamp(1.0 + (vSight.w - shadowBands.y) / FadeMetres, 0.0, 1.0));
}
#else
float sunShare() { return 1.0; }
#endif

void main() {
    vec4 surface = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    surface *= vec4(toLinear(texel.rgb / max(texel.a, 0.004)), texel.a);
#endif
    vec3 normal = normalize(vNormal);
    vec3 sight = normalize(vSight.xyz);
    float facing = dot(normal, toSun.xyz);
    float sun = max(facing + Wrap, 0.0) / (1.0 + Wrap) * sunShare();
    vec3 light = sunLight.rgb * sun + mix(bounceLight.rgb, fillLight.rgb, 0.5 + 0.5 * normal.y);

    // The rim lifts outlines off their background. Level ground is all seen at a slant, so it gets none.
    float towards = dot(normal, sight);
    float slant = 1.0 - abs(towards);
    float rim = slant * slant * slant * (1.0 - normal.y * normal.y);
    light += fillLight.rgb * (rim * RimStrength * 2.0);

    float glint = max(dot(sight, toSun.xyz) - 2.0 * towards * facing, 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float shine = vFinish.x * (0.55 * glint * sun + 0.12 * rim);

    vec3 color = toDisplay(surface.rgb * mix(light, vec3(1.0), vFinish.y) + shine);
    float clear = 1.0 - clamp((vSight.w - fog.x) * fog.y, 0.0, 1.0);
    color = mix(skyColor(sight.y), color, clear * clear);
#ifdef SOLID
    result = vec4(color, 1.0);
#else
    result = vec4(color * surface.a, surface.a);
#endif
}
