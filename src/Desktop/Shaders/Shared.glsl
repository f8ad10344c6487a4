// Comes before every other shader.

uniform float shadowTexel;

// From 0 in shadow to 1 in the sun. All that lies off the map is in the sun.
float sunlight(sampler2DShadow map, vec3 at)
{
    float lit = texture(map, vec3(at.xy, min(at.z, 1.0)));
    return max(abs(at.x - 0.5), abs(at.y - 0.5)) > 0.499 ? 1.0 : lit;
}

float softSunlight(sampler2DShadow map, vec3 at)
{
    vec3 across = vec3(1.0, 0.45, 0.0) * shadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    return 0.25 * (sunlight(map, at + across) + sunlight(map, at - across) + sunlight(map, at + along) + sunlight(map, at - along));
}
