namespace VornaBox.Platform.Input;

/// <summary>A widget that reacts to the pointer. Points are on the stage.</summary>
public interface IPointerTarget
{
    void Hover(bool isOver)
    {
    }

    void Press(Vector2 point);

    void Move(Vector2 point)
    {
    }

    /// <summary>It is a tap when the pointer is still on the widget and never became a drag.</summary>
    void Release(bool isTap)
    {
    }
}
