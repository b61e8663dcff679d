// All lighting and fog is worked out here: faces are small, and a software renderer pays dearly for each pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 lightCoord;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 offsets;       // xy: of the texture; zw: of the light map
uniform vec3 switches;      // 0 or 1 each: lit, fogged, light-mapped
uniform int pointLights;
uniform sampler2D lightMap;

out vec2 uv;
out vec4 shade;
out vec3 haze;
#ifdef MAY_DISCARD
out vec3 fromEye;
#endif

invariant gl_Position;

const float SUN_SHARE = 0.55;
const float POINT_SHARE = 0.45;
const float BRIGHTEST = 1.18;

// Multiplying alone would leave torchlit grass a cold green, so a trace of the flame's colour is laid over it.
const vec3 EMBER = vec3(0.11, 0.025, 0.0);

vec3 lightAt(vec3 place, vec3 facing, out vec3 glow)
{
    // Each side of a block has its own brightness, so that edges read even under a flat sky.
    float side = dot(facing * facing, vec3(0.72, 0.78 + 0.22 * sign(facing.y), 0.84));
    vec3 light = ambient.rgb * side + sunLight.rgb * (SUN_SHARE * max(dot(facing, toSun.xyz), 0.0));

    vec3 lamps = vec3(0.0);
#ifdef LAMPS
    lamps = textureLod(lightMap, lightCoord + offsets.zw, 0.0).rgb * ((0.4 + 0.4 * side) * switches.z);
    for (int i = 0; i < pointLights; i++)
    {
        vec3 toLight = pointPlace[i].xyz - place;
        float span = length(toLight) + 0.001;
        float reach = max(1.0 - span * pointPlace[i].w, 0.0);
        float slant = 0.45 + 0.55 * max(dot(facing, toLight) / span, 0.0);
        lamps += pointColor[i].rgb * (POINT_SHARE * reach * reach * reach * slant);
    }
#endif

    // Lamps fill only the room that daylight leaves, and many together stay warm instead of burning out to white.
    lamps /= max(1.0, 0.5 + 0.5 * lamps.r);
    light = min(light, BRIGHTEST);
    lamps *= 1.0 - light * (0.85 / BRIGHTEST);
    glow = lamps * EMBER;
    return min(light + lamps, 1.45);
}

void main()
{
    // The eye is taken off last, so that neighbouring chunks agree exactly on their shared corners.
    vec3 place = (model * vec4(position, 1.0)).xyz - eye.xyz;
    gl_Position = viewProjection * vec4(place, 1.0);
#ifdef MAY_DISCARD
    fromEye = place;
#endif
    uv = texCoord + offsets.xy;

    float span = length(place) + 0.0001;
    float byDistance = clamp((span - fogRange.x) * fogRange.y, 0.0, 1.0);
    float byEdge = clamp((length(place.xz) - fogRange.z) * fogRange.w, 0.0, 1.0);
    float fog = max(byDistance, byEdge * byEdge * (3.0 - 2.0 * byEdge)) * switches.y;

    vec3 glow;
    vec3 light = mix(vec3(1.0), lightAt(place, normalize(mat3(model) * normal), glow), switches.x);
    shade = vec4(color.rgb * tint.rgb * light, 1.0);
    haze = glow * switches.x;
#ifdef BLENDED
    shade.a = color.a * tint.a * (1.0 - fog);
#else
    // Fog only takes away. The sky, drawn afterwards, fills what the alpha leaves open, so distant things melt into its very clouds.
    shade *= 1.0 - fog;
    haze = mix(haze, horizon.rgb * eye.w, fog);
#endif
}
