// One triangle over the whole screen, at the far plane. uModel turns its corners into directions.

PASSED vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = mat3(uModel) * aPosition;
    gl_Position = vec4(aPosition, 1.0);
}
#else
uniform samplerCube uSky;
uniform samplerCube uNextSky;

void main()
{
    fragment = mix(texture(uSky, vDirection), texture(uNextSky, vDirection), uParams.x);
}
#endif
