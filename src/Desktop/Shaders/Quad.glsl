// Tinted pieces of the atlas. Colours are premultiplied by their alpha.

VARYING vec2 texel;
VARYING vec4 tint;

#ifdef VERTEX

layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 source;

void main()
{
    gl_Position = position;
    texel = source;
    tint = color;
}

#else

uniform sampler2D atlas;

out vec4 result;

void main()
{
    result = texture(atlas, texel) * tint;
}

#endif
