#include "view.glsl"

in vec4 color;
in vec3 fromEye;
in vec2 uv;
#ifndef UNLIT
in vec4 light;
in vec4 normal;
in vec3 shadowPoint;
#endif

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform sampler2D ripples;

out vec4 result;

#ifdef SHADOWED
float sunShare()
{
    vec3 across = vec3(0.5, 0.25, 0.0) * sunlight.w;
    float share = texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across);

    // Shadows fade out towards the rim of the map.
    vec2 fromCenter = shadowPoint.xy - 0.5;
    return mix(share * 0.5, 1.0, clamp(dot(fromCenter, fromCenter) * 14.0 - 2.5, 0.0, 1.0));
}
#else
#define sunShare() 1.0
#endif

vec3 lamplight(vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - eye.xyz - fromEye;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float strength = max(1.0 - squared * lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * strength * strength * max(dot(n, toLamp) * inversesqrt(squared) * 0.7 + 0.3, 0.0);
    }
    return sum;
}

void main()
{
    vec3 rgb = color.rgb;
    float alpha = color.a;

#if defined(OVERLAID)
    vec4 texel = texture(picture, uv, -0.5);
    rgb = rgb * (1.0 - texel.a) + texel.rgb;
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv, -0.5);
#if defined(CUTOUT) || defined(BLENDED) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.004);
#endif
    rgb *= texel.rgb;
    alpha *= texel.a;
#endif
#ifdef CUTOUT
    if (alpha < 0.5) discard;
#endif

    float squaredRange = dot(fromEye, fromEye);
    float nearness = inversesqrt(squaredRange);
    vec3 sight = fromEye * nearness;

#ifndef UNLIT
    float sun = sunShare();
    vec3 lit = mix(light.rgb, sunlight.rgb, light.a * sun);
#ifdef LAMPS
    lit += lamplight(normal.xyz);
#endif
    rgb *= lit;

#if defined(WATER)
    vec2 place = fromEye.xz + eye.xz;
    vec3 swell = texture(ripples, place * 0.021 + eye.w * vec2(0.011, 0.007)).rgb
        + texture(ripples, place.yx * 0.053 - eye.w * vec2(0.013, 0.024)).rgb - 1.0;
    vec3 n = normalize(vec3(swell.x * 0.5, 1.0, swell.y * 0.5));
    float gloss = 0.8;
    rgb *= 1.0 + 0.16 * swell.z;
    rgb += smoothstep(0.36, 0.46, swell.z) * 0.3 * lit;
#elif defined(GLOSSY)
    vec3 n = normalize(normal.xyz);
    float gloss = normal.w;
#endif

#if defined(WATER) || defined(GLOSSY)
    float squareness = dot(n, sight);
    vec3 mirrored = sight - 2.0 * squareness * n;
    float grazing = 1.0 - abs(squareness);
    grazing *= grazing;
    vec3 surroundings = mix(groundLight.rgb * 0.6, skyColor(mirrored.y), clamp(mirrored.y * 7.0 + 0.8, 0.0, 1.0));
    rgb = mix(rgb, surroundings, gloss * gloss * (0.1 + 0.5 * grazing * grazing));

    // A rational curve stands in for a power: the same tight highlight at a fraction of the cost.
    float spot = 1.0 / (1.0 + (1.0 - dot(mirrored, toSun.xyz)) * (8.0 + 40.0 * gloss));
    rgb += sunlight.rgb * (spot * spot * gloss * sun * 0.7);
#endif
#endif

    float far = min(squaredRange * nearness * horizon.w, 1.0);
    float haze = far * (0.14 + 0.86 * far * far * (2.0 - far * far) * far);
#ifdef FARSEEN
    haze = min(haze, 0.45);
#endif

#if defined(ADDITIVE)
    result = vec4(rgb * alpha * (1.0 - haze), 0.0);
#else
    rgb = grade(mix(rgb, skyColor(sight.y), haze), gl_FragCoord.xy);
#ifdef BLENDED
    result = vec4(rgb * alpha, alpha);
#else
    result = vec4(rgb, 1.0);
#endif
#endif
}
