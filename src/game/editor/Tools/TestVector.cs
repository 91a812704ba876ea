namespace Sidings.Editor;

/// <summary>A blank component to try things out in.</summary>
public sealed class TestVector : Component;
