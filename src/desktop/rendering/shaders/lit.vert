#ifdef PER_PIXEL
out vec4 vColor;
out vec3 vNormal;
out vec3 vSight;
flat out vec2 vFinish;
#else
out vec4 vSunny;
out vec3 vShaded;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
out vec2 vPlace; // height above the eye, distance ahead of it
#ifdef SHADOWED
out vec3 vNearShadow;
out vec3 vFarShadow;
#endif

// Shadows are looked up this many texels off the surface, which keeps it from shading itself.
const float ShadowLift = 1.6;

// By cofactors, which stay right under uneven scale and need no inverse.
vec3 worldNormal() {
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    vec3 across = cross(y, z);
    return normalize(mat3(across, cross(z, x), cross(x, y)) * normal) * (dot(x, across) < 0.0 ? -1.0 : 1.0);
}

void main() {
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 outwards = worldNormal();
    vec3 fromEye = world.xyz - eye.xyz;
    vec3 sight = mix(forward.xyz, fromEye, eye.w);
    vec4 surface = vec4(toLinear(color.rgb * tint.rgb), color.a * tint.a);
    vPlace = vec2(fromEye.y, dot(fromEye, forward.xyz));
#ifdef PER_PIXEL
    vColor = surface;
    vNormal = outwards;
    vSight = sight;
    vFinish = finish;
#else
    illuminate(surface.rgb, finish, outwards, normalize(sight), vSunny.rgb, vShaded);
    vSunny.a = surface.a;
#endif
#ifdef TEXTURED
    vUv = uv;
#endif
#ifdef SHADOWED
    vec4 lift = vec4(outwards * ShadowLift, 0.0);
    vNearShadow = (worldToNearShadow * (world + lift * shadowBands.z)).xyz;
    vFarShadow = (worldToFarShadow * (world + lift * shadowBands.w)).xyz;
#endif
}
