in vec2 corner;
flat in int sprite;
in vec4 color;

out vec4 pixel;

float pixelSize;

// Covers where the distance is negative, with an edge one pixel wide.
float inside(float distance)
{
    return clamp(0.5 - distance / pixelSize, 0.0, 1.0);
}

// The cases follow the Sprite enumeration.
float coverage(vec2 p)
{
    float r = length(p);
    vec2 a = abs(p);
    switch (sprite)
    {
        case 0: return pow(max(1.0 - r * r, 0.0), 2.5);
        case 1: return inside(r - 0.95);
        case 2: return inside(abs(r - 0.9) - 0.05);
        case 3: return inside(r - 0.97) * pow(smoothstep(0.35, 0.97, r), 2.0);
        case 4: return inside(sqrt(a.x) + sqrt(a.y) - 1.0);
        case 5: return inside(p.y < -0.3 ? length(p + vec2(0.0, 0.3)) - 0.65
            : a.x - 0.325 * (1.0 + cos((p.y + 0.3) * 2.45)) + 0.02);
        case 6: return inside(max(a.x, a.y) - 0.95);
        case 7: return inside(r - 0.97) * smoothstep(0.95, 1.2, length(p + vec2(0.0, 0.35)));
        case 8: return inside(max(max(a.x, a.y) - 0.95, min(a.x, a.y) - 0.3));
        case 9: return inside(max(abs(p.y + a.x - 0.45) - 0.4, a.x - 0.85));
        case 10: return inside(r - 0.78 - 0.17 * abs(sin(atan(p.y, p.x) * 2.5)));
        default: return 1.0 - smoothstep(0.35, 1.0, a.x);
    }
}

void main()
{
    pixelSize = max(length(fwidth(corner)) * 0.7, 1e-4);
    pixel = color * coverage(corner);
}
