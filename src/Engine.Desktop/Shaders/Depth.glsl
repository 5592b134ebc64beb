// Only the depth, for a shadow map.

#ifdef VERTEX
void main()
{
    vec3 position, normal;
    place(position, normal);
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main()
{
}
#endif
