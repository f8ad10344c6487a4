// Covers rectangles of pixels. SHADE copies the kept picture and adds the shadows of what moves; SUNLIT keeps how much
// sun the still world lets through, for SHADE to start from; otherwise the samples of a multisampled picture are averaged.
// The kept picture is stored upside down (see StillLayer), so whatever writes or reads it turns rows over.

uniform vec2 size;

#ifdef VERTEX

layout(location = 0) in vec4 run;
uniform float upsideDown;

void main()
{
    vec2 corner = mix(run.xy, run.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    corner.y = mix(corner.y, size.y - corner.y, upsideDown);
    gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0);
}

#elif defined(SHADE) || defined(SUNLIT)

uniform sampler2DMS depths;
uniform mat4 toShadowMap;

out vec4 result;

vec3 onShadowMap(ivec2 pixel)
{
    vec4 place = toShadowMap * vec4(gl_FragCoord.xy / size * 2.0 - 1.0, texelFetch(depths, pixel, 0).r, 1.0);
    return place.xyz / place.w;
}

#ifdef SUNLIT

uniform sampler2DShadow stillShadows;

void main()
{
    result = vec4(softSunlight(stillShadows, onShadowMap(ivec2(gl_FragCoord.xy))));
}

#else

uniform sampler2D picture;    // its alpha is the share of its light that comes from the sun
uniform sampler2D sunlit;     // how much sun it had among what stands still
uniform sampler2DShadow allShadows;
uniform vec3 sunTint;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 kept = texelFetch(picture, ivec2(pixel.x, int(size.y) - 1 - pixel.y), 0);
    float before = texelFetch(sunlit, pixel, 0).r;
    float lost = max(before - softSunlight(allShadows, onShadowMap(pixel)), 0.0) / max(before, 0.01);
    result = vec4(kept.rgb * (1.0 - sunTint * kept.a * lost), 1.0);
}

#endif

#else

uniform sampler2DMS picture;
uniform float upsideDown;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.x, mix(gl_FragCoord.y, size.y - gl_FragCoord.y, upsideDown));
    result = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
}

#endif
