uniform sampler2D image;

in vec2 uv;
in vec4 shade;
in vec3 haze;
#ifdef BLENDED
uniform vec2 blending;      // x: the u up to which the surface shows; y: 1 hides what is behind, 0 only adds light
#endif

out vec4 result;

// A shader that may leave pixels out is slower everywhere, so solid scenery never has one. Those that have one anyway also leave
// out what comes too close to the eye, and whatever comes that close is drawn with them.
#ifdef MAY_DISCARD
uniform vec2 cuts;          // x: the alpha below which a texel is cut away; y: 1 when what comes too close to the eye is left out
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
    vec4 texel = texture(image, uv);
#ifdef MAY_DISCARD
    // What comes up to the eye is seen past, not into.
    float shown = max(clamp((length(fromEye) - clearing.x) * clearing.y, 0.0, 1.0), 1.0 - cuts.y);
    if (texel.a < cuts.x || shown < doorStep())
        discard;
#endif
#ifdef BLENDED
    float alpha = texel.a * shade.a * step(uv.x, blending.x);
    result = vec4(texel.rgb * shade.rgb + haze * blending.y, blending.y) * alpha;
#else
    result = vec4(texel.rgb * shade.rgb + haze, shade.a);
#endif
}
