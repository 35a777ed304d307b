void main() {
#ifdef FAR_BAND
    gl_Position = worldToFarShadow * (localToWorld * vec4(position, 1.0));
#else
    gl_Position = worldToNearShadow * (localToWorld * vec4(position, 1.0));
#endif
}
