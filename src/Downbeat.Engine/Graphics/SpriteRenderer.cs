namespace Downbeat.Engine;

/// <summary>Shows a flat picture in the world, one metre high before scaling.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    public SpriteRenderer(Texture picture)
    {
        Mesh = new MeshBuilder().Paint(Color.White).Panel(Vector3.Zero, new Vector2((float)picture.Width / picture.Height, 1f))
            .Build();
        Material = new Material { Shading = Shading.Transparent, Texture = picture };
    }
}
