// What holds for a whole picture. Every shader starts with this file; FrameUniforms mirrors the block.

const int MAX_POINT_LIGHTS = 8;

layout(std140) uniform Frame
{
    mat4 viewProjection;    // of positions relative to the eye
    vec4 eye;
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
    vec4 pointPlace[MAX_POINT_LIGHTS];  // w: 1 / range
    vec4 pointColor[MAX_POINT_LIGHTS];
};

// The colour of the air in a direction. Fog uses it too, so distant things melt into exactly the sky behind them.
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
