// Blurs a whole texture in one direction. FROM_DEPTH reads a depth texture as 1 wherever something was drawn.

VARYING vec2 at;

#ifdef VERTEX

void main()
{
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}

#else

#ifdef FROM_DEPTH
uniform sampler2DShadow source;
#define READ(place) (1.0 - texture(source, vec3(place, 0.9999)))
#else
uniform sampler2D source;
#define READ(place) texture(source, place).r
#endif

uniform vec2 stride;

out vec4 result;

void main()
{
    result = vec4(0.3 * (READ(at + 0.5 * stride) + READ(at - 0.5 * stride))
        + 0.14 * (READ(at + 1.5 * stride) + READ(at - 1.5 * stride))
        + 0.06 * (READ(at + 2.5 * stride) + READ(at - 2.5 * stride)));
}

#endif
