uniform sampler2D image;    // r: cloud density; g: how much of the light reaches that part

in vec3 ray;
in vec3 air;

out vec4 result;

const float STAR_GRID = 70.0;
const float CLOUD_SCALE = 0.17;

vec3 scramble(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 stars(vec3 direction)
{
    // They wheel with the sun, round the z axis.
    vec2 turn = normalize(toSun.xy + 0.0001);
    vec3 place = vec3(dot(direction.xy, turn), dot(direction.xy, vec2(-turn.y, turn.x)), direction.z) * STAR_GRID;
    vec3 chance = scramble(floor(place));
    vec3 away = fract(place) - 0.25 - chance * 0.5;
    float rank = fract(chance.x * 37.0 + chance.y * 91.0);
    float spot = max(1.0 - dot(away, away) * 26.0, 0.0);
    float twinkle = 0.7 + 0.6 * abs(fract(drift.z * 0.5 + chance.z * 9.0) - 0.5);
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.9, 0.75), chance.y) * (spot * spot * max(rank * 5.0 - 3.3, 0.0) * twinkle);
}

vec3 moon(vec3 direction, vec3 behind)
{
    vec3 away = direction + toSun.xyz;
    float span2 = dot(away, away);
    float disc = clamp((0.0022 - span2) * 7000.0, 0.0, 1.0);
    vec3 bite = away - vec3(0.0, 0.008, 0.027);
    float sunlit = clamp((dot(bite, bite) - 0.0015) * 2200.0, 0.0, 1.0);
    vec3 halo = vec3(0.1, 0.14, 0.24) * (0.012 / (span2 + 0.012));
    return halo + mix(behind, vec3(0.86, 0.86, 0.78) * sunlit, disc);
}

void main()
{
    vec3 direction = normalize(ray);
    float aboveHaze = clamp(direction.y * 9.0, 0.0, 1.0);
    vec3 color = air;

    if (drift.w > 0.0)
        color += moon(direction, stars(direction)) * (drift.w * aboveHaze);

    vec3 fromSun = direction - toSun.xyz;
    float sunSpan2 = dot(fromSun, fromSun);
    float halo = 0.005 / (sunSpan2 + 0.005);
    float disc = clamp((0.0019 - sunSpan2) * 1500.0, 0.0, 1.0);
    color += (sunGlow.rgb * halo * 0.8 + disc * sunGlow.a) * min(aboveHaze * 3.0, 1.0);

    if (cloudLit.a > 0.0)
    {
        // Adding to the height bends the layer down towards the horizon, as the earth's curve would.
        vec2 cloud = texture(image, direction.xz * (CLOUD_SCALE / (abs(direction.y) + 0.16)) + drift.xy).rg;
        float cover = clamp((cloud.r - cloudShade.a) * 6.0, 0.0, 1.0);
        vec3 vapour = mix(cloudShade.rgb, cloudLit.rgb, clamp(cloud.g + 0.45 - (cloud.r - cloudShade.a) * 1.5, 0.0, 1.0));
        float fade = clamp(direction.y * 4.5 - 0.15, 0.0, 1.0);
        color = mix(color, vapour + sunGlow.rgb * halo * 0.6, cover * cover * (3.0 - 2.0 * cover) * fade * cloudLit.a);
    }

    // A little grain hides the bands of a dark gradient.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0, 1.0);
}
