out vec4 vColor;
out vec2 vUv;

void main() {
    gl_Position = worldToClip * (localToWorld * vec4(position, 1.0));
    vColor = color * tint;
    vColor.rgb *= vColor.a;
    vUv = uv;
}
