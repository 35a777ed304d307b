// Put in front of every vertex shader. The layout matches GpuMesh.cs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4 localToWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec2 finish;
