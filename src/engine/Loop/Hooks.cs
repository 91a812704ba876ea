namespace Sidings.Engine;

/// <summary>A component that runs once in every step while it is active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Runs after every update, wait and tween of the step.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>Runs once per <see cref="GameTime.FixedStep"/> of game time.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>A component that adds something to a camera's picture.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
