namespace Tavorin.Engine;

/// <summary>Publishes what a static, parameterless method returns as a built-in resource. It is called once, on first use.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
