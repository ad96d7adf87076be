// What stays the same for a whole view. ViewUniforms.cs mirrors this layout.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds
    vec4 toSun;         // w: metres across one texel of the shadow map
    vec4 sunlight;      // w: one texel of the shadow map in texture space
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;       // w: 1 / the distance at which the haze is solid
    vec4 gradeGain;     // w: what the contrast adds
    vec4 gradeGrey;     // xyz: the share of luminance in each channel
    vec4 vignette;      // xy: 1 / the picture's size; z: strength
    vec4 lampPlaces[4]; // w: 1 / range squared
    vec4 lampColors[4];
};

// The clear sky at the sine of an elevation. Haze and reflections use it too, so they always match.
vec3 skyColor(float up)
{
    float low = 1.0 - clamp(up, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}

#ifdef GRADED
// Grading each surface as it is drawn costs far less than another pass over the picture.
vec3 grade(vec3 color, vec2 pixel)
{
    vec2 fromCenter = pixel * vignette.xy - 0.5;
    float edge = 2.0 * dot(fromCenter, fromCenter);
    color = color * gradeGain.rgb + dot(color, vec3(0.3, 0.59, 0.11)) * gradeGrey.rgb + gradeGain.w;
    return color * (1.0 - vignette.z * edge * edge);
}
#else
#define grade(color, pixel) (color)
#endif
