// A flat colour, pushed outwards on screen by uParams.xy. uParams.z is the screen's aspect.

#ifdef VERTEX
void main()
{
    vec3 position, normal;
    place(position, normal);

    // Drawn a little nearer than it is, the line clears the tray or the floor that the thing lies on.
    vec4 clip = viewProjection * vec4(mix(position, eye.xyz, 0.1), 1.0);
    vec4 along = viewProjection * vec4(normal, 0.0);
    vec2 outwards = (along.xy * clip.w - clip.xy * along.w) * vec2(uParams.z, 1.0);
    clip.xy += outwards * inversesqrt(dot(outwards, outwards) + 1e-12) * uParams.xy * clip.w;
    gl_Position = clip;
}
#else
void main()
{
    fragment = uColor;
}
#endif
