layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePoint;

uniform mat4 modelToClip;

out vec2 uv;

void main()
{
    gl_Position = modelToClip * vec4(position, 1.0);
    uv = texturePoint;
}
