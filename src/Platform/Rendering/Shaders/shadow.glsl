#ifdef VERTEX
void main() {
    gl_Position = eyeToClip * vec4(placement() * vec4(vertexPosition, 1.0), 1.0);
}
#else
void main() {
    result = vec4(1.0);
}
#endif
