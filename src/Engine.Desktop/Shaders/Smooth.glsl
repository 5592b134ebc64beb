// Blends each pixel with its neighbours along the edge that runs through it. uParams.xy is the size of a pixel.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(aPosition, 1.0);
}
#else
uniform sampler2D uTexture;

vec4 at(vec2 pixels)
{
    return textureLod(uTexture, (gl_FragCoord.xy + pixels) * uParams.xy, 0.0);
}

float brightness(vec2 pixels)
{
    return dot(at(pixels).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec4 own = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0);
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);

    // The nearer an edge is to level or upright, the longer its steps, and the further the blend must reach.
    vec2 direction = along / (contrast + 1e-5);
    vec2 reach = direction * min(0.4 / (min(abs(direction.x), abs(direction.y)) + 0.01), 1.3);
    vec3 blended = (own.rgb + at(reach).rgb + at(-reach).rgb) / 3.0;
    fragment = vec4(mix(own.rgb, blended, own.a * clamp(contrast * 14.0 - 0.2, 0.0, 1.0)), 1.0);
}
#endif
