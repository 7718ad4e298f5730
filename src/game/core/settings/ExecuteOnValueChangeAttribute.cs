namespace Pellmore.SDK.Core;

/// <summary>Tells a settings editor which method to call when the field is changed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ExecuteOnValueChangeAttribute(string invokeMethod = "") : Attribute
{
    public string InvokeMethod => invokeMethod;
}
