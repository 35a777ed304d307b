layout(location = 0) in vec3 position;
layout(location = 4) in mat4 localToWorld;

void main() {
#ifdef FAR_BAND
    gl_Position = worldToFarShadow * (localToWorld * vec4(position, 1.0));
#else
    gl_Position = worldToNearShadow * (localToWorld * vec4(position, 1.0));
#endif
}
