uniform sampler2D image;

in vec2 uv;
in vec4 shade;
in vec3 haze;
#ifdef BLENDED
uniform vec2 blending;      // x: the u up to which the surface shows; y: 1 hides what is behind, 0 only adds light
#endif

out vec4 result;

#ifdef CLEAR_EYE
in vec3 fromEye;

// A screen door: each pixel of a 4 by 4 tile shows from its own share on, so that a fade needs no blending and keeps its depth.
float doorStep()
{
    const int order[16] = int[16](0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    return (float(order[cell.y * 4 + cell.x]) + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef CLEAR_EYE
    // What comes up to the eye is seen past, not into.
    if (clamp((length(fromEye) - clearing.x) * clearing.y, 0.0, 1.0) < doorStep())
        discard;
#endif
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
