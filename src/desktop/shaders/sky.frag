#include "view.glsl"

in vec3 direction;
in vec2 uv;

uniform sampler2D clouds; // r: how sunlit; g: density, with the cloud's edge at a half

out vec4 result;

void main()
{
    vec3 sight = normalize(direction);
    vec3 sky = skyColor(sight.y);
    float aboveHaze = clamp(sight.y * 7.0, 0.0, 1.0);

    float fromSun = 1.0 - dot(sight, toSun.xyz);
    float halo = 0.75 / (1.0 + fromSun * 70.0) + clamp((0.0011 - fromSun) * 5000.0, 0.0, 1.0);
    sky = mix(sky, sunlight.rgb, min(halo, 1.0) * aboveHaze);

    vec2 cloud = texture(clouds, uv).rg;
    vec3 cloudColor = mix(mix(horizon.rgb, skyLight.rgb, 0.3), mix(sunlight.rgb, vec3(1.0), 0.7), cloud.r);
    sky = mix(sky, cloudColor, smoothstep(0.42, 0.58, cloud.g) * aboveHaze * 0.96);

    result = vec4(grade(sky, gl_FragCoord.xy), 1.0);
}
