// What the grass kernel writes and the grass material reads: 84 bytes. Plain floats, since a vec3 would be padded.
struct Corner { float x, y, z, r, g, b, height; };
struct Triangle { Corner corners[3]; };
