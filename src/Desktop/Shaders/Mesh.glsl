// Vertex-coloured meshes. Without LIT only depth is drawn; with JOINTS each vertex rides on one joint.
// SOFT blurs the edges of shadows.

#ifdef LIT
VARYING vec4 surface;     // its own colour, and how far that shines by itself
VARYING vec4 lighting;    // the light from all round, and how squarely the sun strikes
VARYING vec4 place;       // where it is, and how much of the lamps overhead it catches
VARYING vec3 shadowPlace;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndJoint;

uniform mat4 toClip, toShadowMap;
uniform vec3 toSun, sky, bounce;
uniform float lampGlow, unlit, shadowTexelMetres;
#ifdef JOINTS
uniform mat4 joints[JOINTS];
#else
uniform mat4 placement;
#endif

void main()
{
#ifdef JOINTS
    mat4 placement = joints[int(glowAndJoint.y * 255.0 + 0.5)];
#endif
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = toClip * world;
#ifdef LIT
    vec3 facing = normalize(mat3(placement) * normal);
    surface = vec4(color.rgb, max(glowAndJoint.x * lampGlow, unlit));

    // Faces that are turned from the sun still differ a little, so that shapes read in the shade.
    float sunward = dot(facing, toSun);
    lighting = vec4(mix(bounce, sky, facing.y * 0.5 + 0.5) * (1.0 + 0.1 * min(sunward, 0.0)), sunward);
    place = vec4(world.xyz, 0.78 + 0.22 * facing.y + 0.1 * facing.z * sign(toSun.z));

    // Looked up from just above the surface, which therefore never shades itself.
    shadowPlace = (toShadowMap * vec4(world.xyz + facing * shadowTexelMetres * 1.5, 1.0)).xyz;
#endif
}

#elif defined(LIT)

uniform sampler2DShadow shadowMap;
uniform sampler2D contactPlan;
uniform vec3 sun, contactExtent, indoorLight, indoorsMiddle, indoorsReach, _Color;
uniform float keepsSunShare, _FlashAmount, _AlphaMultiplier;

out vec4 result;

const float IndoorSpill = 0.9;
const float ContactHeight = 0.55;
const vec3 ContactDarkening = vec3(0.32, 0.32, 0.27);

float contact()
{
    vec2 at = (place.xz - contactExtent.xy) / contactExtent.z * vec2(1.0, -1.0);
    float nearFloor = max(1.0 - abs(place.y) / ContactHeight, 0.0);
    return max(abs(at.x), abs(at.y)) > 0.5 ? 0.0 : texture(contactPlan, at + 0.5).r * nearFloor * nearFloor;
}

void main()
{
    vec3 beyond = abs(place.xyz - indoorsMiddle) - indoorsReach;
    float indoors = clamp(1.0 - max(beyond.x, max(beyond.y, beyond.z)) / IndoorSpill, 0.0, 1.0);
#ifdef SOFT
    vec3 direct = sun * max(lighting.a, 0.0) * softSunlight(shadowMap, shadowPlace);
#else
    vec3 direct = sun * max(lighting.a, 0.0) * sunlight(shadowMap, shadowPlace);
#endif
    vec3 light = lighting.rgb + indoorLight * indoors * indoors * place.w + direct;
    vec3 shaded = surface.rgb * mix(light * (1.0 - ContactDarkening * contact()), vec3(1.0), surface.a);
    float sunShare = direct.g / max(light.g, 0.01) * (1.0 - surface.a);
    result = vec4(mix(shaded, _Color, _FlashAmount), mix(1.0, sunShare, keepsSunShare)) * _AlphaMultiplier;
}

#else

void main()
{
}

#endif
