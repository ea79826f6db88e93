namespace Game.Data;

/// <summary>A colour of the data tables: red, green, blue and alpha from 0 to 1. The default is transparent black.</summary>
public record struct Rgba
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Rgba(float r, float g, float b, float a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }
}
