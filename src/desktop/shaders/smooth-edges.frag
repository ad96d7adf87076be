uniform sampler2D picture;

out vec4 result;

vec3 fetch(ivec2 pixel)
{
    return texelFetch(picture, clamp(pixel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

// Finds which way an edge runs from the four diagonal neighbours, and averages along it. Flat areas stay as they are.
void main()
{
    const vec3 Luminance = vec3(0.3, 0.59, 0.11);
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float rising = dot(fetch(pixel + ivec2(1, 1)) - fetch(pixel + ivec2(-1, -1)), Luminance);
    float falling = dot(fetch(pixel + ivec2(1, -1)) - fetch(pixel + ivec2(-1, 1)), Luminance);
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge lies to an axis, the longer its steps, and the further the average has to reach.
    along = along / (min(abs(along.x), abs(along.y)) + 0.12);
    along *= 0.6 * min(1.0, 2.5 / (max(abs(along.x), abs(along.y)) + 1e-4));

    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    result = 0.5 * (textureLod(picture, (gl_FragCoord.xy + along) * texel, 0.0)
        + textureLod(picture, (gl_FragCoord.xy - along) * texel, 0.0));
}
