/*
 * Checks that a member name repeated within one JSON object is refused at any depth, while the
 * same name in separate objects is accepted.
 */
using System.Text.Json;

namespace Larkspur.Tests;

public class StrictJsonTests
{
    [Theory]
    [InlineData("""{ "a": 1, "a": 2 }""", "a")]
    [InlineData("""{ "a": { "b": [1], "c": 2, "b": 3 } }""", "b")]
    [InlineData("""[ { "x": 1 }, { "y": 1, "y": 1 } ]""", "y")]
    public void A_member_written_twice_anywhere_is_refused_by_name(string text, string name)
    {
        // Assert.Throws takes this exact type only, and the message must quote the repeated name.
        Assert.Contains($"\"{name}\"", Assert.Throws<JsonException>(() => StrictJson.ParseElement(text)).Message);
        Assert.Throws<JsonException>(() => StrictJson.ParseNode(text));
    }

    [Fact]
    public void The_same_name_in_separate_objects_and_any_kind_of_root_read_as_they_stand()
    {
        var node = StrictJson.ParseNode("""{ "a": { "n": 1 }, "b": [ { "n": 2 }, { "n": 3 } ] }""")!;
        Assert.Equal(3, (int)node["b"]![1]!["n"]!);
        Assert.Equal(5, (int)StrictJson.ParseNode("5")!);
        // A JSON null reads as a C# null and is no error.
        Assert.Null(StrictJson.ParseNode("null"));
        // Broken text may raise a type derived from JsonException, hence ThrowsAny.
        Assert.ThrowsAny<JsonException>(() => StrictJson.ParseElement("{ \"a\": "));
    }
}
