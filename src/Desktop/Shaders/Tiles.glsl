// Covers rectangles of pixels. SHADE copies the kept picture and adds the shadows of what moves; otherwise the samples
// of a multisampled picture are averaged.

uniform vec2 size;

#ifdef VERTEX

layout(location = 0) in vec4 run;

void main()
{
    gl_Position = vec4(mix(run.xy, run.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1)) / size * 2.0 - 1.0, 0.0, 1.0);
}

#elif defined(SHADE)

uniform sampler2D picture;    // its alpha is the share of its light that comes from the sun
uniform sampler2DMS depths;
uniform sampler2DShadow stillShadows, allShadows;
uniform mat4 toShadowMap;
uniform vec3 sunTint;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 kept = texelFetch(picture, pixel, 0);
    vec4 place = toShadowMap * vec4(gl_FragCoord.xy / size * 2.0 - 1.0, texelFetch(depths, pixel, 0).r, 1.0);
    vec3 at = place.xyz / place.w;
    float before = softSunlight(stillShadows, at);
    float lost = (before - softSunlight(allShadows, at)) / max(before, 0.01);
    result = vec4(kept.rgb * (1.0 - sunTint * kept.a * lost), 1.0);
}

#else

uniform sampler2DMS picture;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    result = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
}

#endif
