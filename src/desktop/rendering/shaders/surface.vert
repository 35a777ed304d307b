layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4 localToWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec2 finish;

out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef LIT
out vec3 vNormal;
out vec4 vSight; // from the eye; w: distance ahead
flat out vec2 vFinish;
#endif
#ifdef SHADOWED
out vec3 vNearShadow;
out vec3 vFarShadow;
#endif

// Shadows are looked up this many texels off the surface, which keeps it from shading itself.
const float ShadowLift = 1.6;

void main() {
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    vColor = color * tint;
#ifdef TEXTURED
    vUv = uv;
#endif
#ifdef LIT
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    vec3 across = cross(y, z);
    vNormal = normalize(mat3(across, cross(z, x), cross(x, y)) * normal) * (dot(x, across) < 0.0 ? -1.0 : 1.0);
    vec3 sight = world.xyz - eye.xyz;
    vSight = vec4(mix(forward.xyz, sight, eye.w), dot(sight, forward.xyz));
    vColor.rgb = toLinear(vColor.rgb);
    vFinish = finish;
#else
    vColor.rgb *= vColor.a;
#endif
#ifdef SHADOWED
    vec4 lift = vec4(vNormal * ShadowLift, 0.0);
    vNearShadow = (worldToNearShadow * (world + lift * shadowBands.z)).xyz;
    vFarShadow = (worldToFarShadow * (world + lift * shadowBands.w)).xyz;
#endif
}
