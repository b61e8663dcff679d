uniform sampler2D image;    // the clouds, which hide what is behind them

in vec3 ray;
in vec2 spot;
flat in vec4 disc;
flat in vec3 halo;

out vec4 result;

const float DISC_RADIUS2 = 0.024;

void main()
{
    float span2 = dot(spot, spot);
    float rim = max(1.0 - span2, 0.0);
    vec3 cloud = cloudPlace(normalize(ray));
    float clear = 1.0 - cloudCover(texture(image, cloud.xy).r) * cloud.z;

#ifdef STARS
    vec3 color = halo * (rim * rim * clear * clamp(ray.y * 6.0, 0.0, 1.0));
#else
    vec2 bite = spot - vec2(0.085, 0.03);
    float shape = clamp((DISC_RADIUS2 - span2) * 260.0, 0.0, 1.0);
    shape *= 1.0 - disc.a * clamp((0.8 * DISC_RADIUS2 - dot(bite, bite)) * 200.0, 0.0, 1.0);
    vec3 color = disc.rgb * (shape * clear) + halo * (rim * rim * 0.07 / (span2 + 0.07) * (0.4 + 0.6 * clear));
    color *= clamp(ray.y * 22.0, 0.0, 1.0);
#endif
    result = vec4(color, 0.0);
}
