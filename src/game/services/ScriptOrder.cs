namespace Sidings.Services;

/// <summary>Notes how early a service belongs in the first scene, lowest first. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : Attribute
{
    public readonly int order = order;
}
