// What the grass kernel writes and the grass material reads, three to a triangle of 84 bytes.
// Plain floats, since a vec3 would be padded.
struct Corner { float x, y, z, r, g, b, height; };
