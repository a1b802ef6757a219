// The shadow map keeps nothing but depth.
void main()
{
}
