uniform sampler2D image;

in vec2 uv;
in vec4 shade;
in vec3 haze;
#ifdef BLENDED
uniform vec2 blending;      // x: the u up to which the surface shows; y: 1 hides what is behind, 0 only adds light
#endif

out vec4 result;

void main()
{
    vec4 texel = texture(image, uv);
#ifdef CUTOUT
    if (texel.a < 0.5)
        discard;
#endif
#ifdef BLENDED
    float alpha = texel.a * shade.a * step(uv.x, blending.x);
    result = vec4(texel.rgb * shade.rgb + haze * blending.y, blending.y) * alpha;
#else
    result = vec4(texel.rgb * shade.rgb + haze, shade.a);
#endif
}
