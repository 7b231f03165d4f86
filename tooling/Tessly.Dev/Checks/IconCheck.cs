using System.Reflection;

namespace Tessly.Dev;

/// <summary>Every picture named in <see cref="Icons"/> exists. The start has loaded those of the windows.</summary>
public sealed class IconCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game) =>
        from field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        let path = field.GetValue(null) as string
        where path is not null && Sprite.Find(path) is null
        select $"Icons.{field.Name}: there is no picture \"{path}\".";
}
