#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePoint;

out vec3 direction;
out vec2 uv;

void main()
{
    // At the far plane, so that only pixels which nothing else covers are shaded.
    vec4 clip = worldToClip * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
    direction = position;
    uv = texturePoint + vec2(eye.w * 0.0012, 0.0);
}
