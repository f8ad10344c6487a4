// Covers rectangles of pixels. SHADE copies the kept picture and adds the shadows of what moves, with FADING from a blend
// of the picture kept before the light began to fade and the kept one; SUNLIT keeps how much sun the still world lets
// through, for SHADE to start from; BLEND shows that blend where nothing moves; otherwise the samples of a multisampled
// picture are averaged.
// The kept picture is stored upside down (see StillLayer), so whatever writes or reads it turns rows over. The kept
// textures wrap round (see Scroll): a pixel of the picture lies at its own place plus the origin, less the size past an edge.

uniform vec2 size;
uniform vec2 origin;
uniform float intoKept;    // whether the rectangles are drawn where the kept textures hold them

// By a comparison rather than a remainder, which a software renderer cannot do for many pixels at once.
ivec2 keptAt(ivec2 pixel)
{
    ivec2 kept = pixel + ivec2(origin);
    return kept - ivec2(greaterThanEqual(kept, ivec2(size))) * ivec2(size);
}

ivec2 shownAt(ivec2 kept)
{
    ivec2 pixel = kept - ivec2(origin);
    return pixel + ivec2(lessThan(pixel, ivec2(0))) * ivec2(size);
}

#ifdef VERTEX

layout(location = 0) in vec4 run;
uniform float upsideDown;

void main()
{
    vec2 corner = mix(run.xy, run.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    corner += intoKept * (origin - size * step(size, run.xy + origin));
    corner.y = mix(corner.y, size.y - corner.y, upsideDown);
    gl_Position = vec4(corner / size * 2.0 - 1.0, 0.0, 1.0);
}

#elif defined(SHADE) || defined(SUNLIT)

uniform sampler2DMS depths;
uniform mat4 toShadowMap;

out vec4 result;

vec3 onShadowMap(ivec2 pixel, ivec2 kept)
{
    vec4 place = toShadowMap * vec4((vec2(pixel) + 0.5) / size * 2.0 - 1.0, texelFetch(depths, kept, 0).r, 1.0);
    return place.xyz / place.w;
}

#ifdef SUNLIT

uniform sampler2DShadow stillShadows;

void main()
{
    ivec2 kept = ivec2(gl_FragCoord.xy);
    result = vec4(softSunlight(stillShadows, onShadowMap(shownAt(kept), kept)));
}

#else

uniform sampler2D picture;    // its alpha is the share of its light that comes from the sun
uniform sampler2D sunlit;     // how much sun it had among what stands still
uniform sampler2DShadow allShadows;
uniform vec3 sunTint;
#ifdef FADING
uniform sampler2D pictureBefore;
uniform float fade;
#endif

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 kept = keptAt(pixel);
    ivec2 stored = ivec2(kept.x, int(size.y) - 1 - kept.y);
    vec4 shown = texelFetch(picture, stored, 0);
#ifdef FADING
    shown = mix(texelFetch(pictureBefore, stored, 0), shown, fade);
#endif
    float before = texelFetch(sunlit, kept, 0).r;
    float lost = max(before - softSunlight(allShadows, onShadowMap(pixel, kept)), 0.0) / max(before, 0.01);
    result = vec4(shown.rgb * (1.0 - sunTint * shown.a * lost), 1.0);
}

#endif

#elif defined(BLEND)

uniform sampler2D before;
uniform sampler2D after;
uniform float fade;

out vec4 result;

void main()
{
    ivec2 kept = keptAt(ivec2(gl_FragCoord.xy));
    ivec2 stored = ivec2(kept.x, int(size.y) - 1 - kept.y);
    result = mix(texelFetch(before, stored, 0), texelFetch(after, stored, 0), fade);
}

#else

uniform sampler2DMS picture;
uniform float upsideDown;

out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.x, mix(gl_FragCoord.y, size.y - gl_FragCoord.y, upsideDown));
    ivec2 pixel = intoKept > 0.5 ? shownAt(at) : at;
    result = 0.25 * (texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1)
        + texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3));
}

#endif
