#include "view.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec2 finish; // gloss, glow

uniform mat4 model;
uniform vec4 tint;
uniform vec4 material; // xy: texture offset; z: glow
uniform vec4 tiling; // xy: how often the texture repeats

out vec4 color;
out vec3 fromEye;
out vec2 uv;
out vec4 light;  // rgb: in the shade; a: how squarely the sun strikes
out vec4 normal; // w: gloss
out vec3 shadowPoint;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = worldToClip * vec4(world, 1.0);
#ifdef FARSEEN
    // Held just inside the far plane instead of cut off there: it lies behind all else that is drawn.
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.99999);
#endif
    fromEye = world - eye.xyz;
    color = paint * tint;
    uv = texturePoint * tiling.xy + material.xy;

#ifndef UNLIT
    mat3 axes = mat3(model);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = normalize(axes * (localNormal / max(scaleSquared, 1e-8)) + vec3(0.0, 1e-9, 0.0));
    float glow = min(finish.y + material.z, 1.0);
    float facing = max(dot(n, toSun.xyz), 0.0);

    // The sideways term keeps two shaded walls of one house apart.
    vec3 shade = mix(groundLight.rgb, skyLight.rgb, n.y * 0.35 + 0.65) * (1.0 + 0.06 * n.x - 0.03 * n.z);
    light = vec4(mix(shade, vec3(1.2), glow), facing * (1.75 - 0.75 * facing) * (1.0 - glow));
    normal = vec4(n, finish.x * (1.0 - glow));

    // Looking the shadow up a little off the surface stops the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world + n * toSun.w * 1.5, 1.0)).xyz;
#endif
}
