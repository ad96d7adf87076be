in vec2 uv;

uniform sampler2D picture;
uniform vec4 strength; // x: 0 is sharp, 1 is a full boost

out vec4 result;

const int Taps = 4;

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 outwards = uv - 0.5;
    vec2 stride = outwards * size * min(dot(outwards, outwards) * 0.3, 0.07) * strength.x / float(Taps);

    // Neighbouring pixels start at different points of the streak, which hides how few taps there are.
    vec2 pixel = gl_FragCoord.xy - stride * fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec3 sum = vec3(0.0);
    for (int i = 0; i < Taps; i++)
    {
        sum += texelFetch(picture, ivec2(pixel - stride * float(i)), 0).rgb;
    }
    result = vec4(sum / float(Taps), 1.0);
}
