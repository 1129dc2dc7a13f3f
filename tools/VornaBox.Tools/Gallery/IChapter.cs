namespace VornaBox.DevTools.Gallery;

/// <summary>One feature's pictures. Every chapter of this assembly is shot once in each language.</summary>
public interface IChapter
{
    void Shoot(Camera camera);
}
