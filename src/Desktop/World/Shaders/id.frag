flat in uvec2 id;

out uvec2 pixel;

void main()
{
    pixel = id;
}
