/*
 * Marks a field or property whose change must call the method named OnPropertyModified.
 */
namespace Pellmore.SDK.Core;

public sealed class NotifyOnValueChangeAttribute() : ExecuteOnValueChangeAttribute("OnPropertyModified");
