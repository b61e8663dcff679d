// Sun, moon and stars: quads on a sphere whose x axis points at the sun, so that all wheel together.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 3) in vec4 color;     // a star's colour, and in a the phase of its twinkling

out vec3 ray;
out vec2 spot;
flat out vec4 disc;     // a: 1 bites a crescent out of it
flat out vec3 halo;

void main()
{
    vec3 side = normalize(cross(vec3(0.001, 0.0, 1.0), toSun.xyz));
    ray = mat3(toSun.xyz, side, cross(toSun.xyz, side)) * position;
    spot = texCoord * 2.0 - 1.0;
    gl_Position = onSky(ray);

#ifdef STARS
    disc = vec4(0.0);
    halo = color.rgb * drift.w * (1.3 + 1.1 * abs(fract(drift.z * 0.5 + color.a) - 0.5));
#else
    bool sun = position.x > 0.0;
    disc = sun ? vec4(vec3(sunGlow.a), 0.0) : vec4(vec3(0.86, 0.86, 0.78) * drift.w, 1.0);
    halo = sun ? sunGlow.rgb * vec3(1.0, 0.72, 0.5) : vec3(0.1, 0.14, 0.24) * drift.w;
#endif
}
