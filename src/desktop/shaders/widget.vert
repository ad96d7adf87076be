layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;

uniform vec4 screen; // xy: its size in pixels

out vec2 uv;
out vec4 tint;

void main()
{
    uv = texturePoint;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
