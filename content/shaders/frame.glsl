// What holds for a whole picture. Every shader starts with this file; FrameUniforms mirrors the block.

const int MAX_POINT_LIGHTS = 8;

layout(std140) uniform Frame
{
    mat4 viewProjection;    // of positions relative to the eye
    vec4 eye;               // w: 1 when no sky will be drawn
    vec4 ambient;
    vec4 toSun;
    vec4 sunLight;
    vec4 fogRange;          // start and 1 / length: x, y by distance; z, w by level distance
    vec4 horizon;
    vec4 zenith;
    vec4 sunGlow;           // a: how bright the disc is
    vec4 twilight;          // a: how strong
    vec4 cloudLit;          // a: opacity
    vec4 cloudShade;        // a: the density at which a cloud begins
    vec4 drift;             // xy: cloud offset; z: seconds; w: how bright the stars are
    vec4 clearing;          // x: the distance from the eye within which what comes close is not drawn; y: 1 / the width of its fade
    vec4 pointPlace[MAX_POINT_LIGHTS];  // w: 1 / range
    vec4 pointColor[MAX_POINT_LIGHTS];
};

// The colour of the air in a direction.
vec3 airColor(vec3 direction)
{
    float height = clamp(direction.y, 0.0, 1.0);
    float depth = 1.0 - height;
    depth *= depth;
    depth *= depth;
    vec3 color = mix(zenith.rgb, horizon.rgb, depth * (2.0 - depth) * (1.0 - height));

    float sunward = dot(direction, toSun.xyz) * 0.5 + 0.5;
    float sunward2 = sunward * sunward;
    float sunward8 = sunward2 * sunward2;
    sunward8 *= sunward8;
    float band = 1.0 - abs(direction.y);
    band *= band;
    color = mix(color, twilight.rgb, twilight.a * band * band * (0.12 + 0.88 * sunward2 * sunward));
    return color + sunGlow.rgb * (sunward8 * sunward8 * 0.2);
}

// Where a direction meets the cloud layer, and (z) how much of a cloud shows there through the haze.
vec3 cloudPlace(vec3 direction)
{
    // Adding to the height bends the layer down towards the horizon, as the earth's curve would.
    vec2 place = direction.xz * (0.27 / (abs(direction.y) + 0.2)) + drift.xy;
    return vec3(place, clamp(direction.y * 4.5 - 0.15, 0.0, 1.0) * cloudLit.a);
}

float cloudCover(float density)
{
    float cover = clamp((density - cloudShade.a) * 7.0, 0.0, 1.0);
    return cover * cover * (3.0 - 2.0 * cover);
}

// Just short of the far plane: the sky is drawn after the scenery, and only where there is none.
vec4 onSky(vec3 direction)
{
    vec4 clip = viewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.999999, clip.w);
}
