layout(location = 0) in vec3 corner; // in the camera's space
layout(location = 1) in vec3 inBox; // the same in the space of the box, a cube of side 1 about the origin

uniform mat4 projection;

out vec3 seen;
out vec3 reached;

void main()
{
    seen = corner;
    reached = inBox;
    gl_Position = projection * vec4(corner, 1.0);
}
