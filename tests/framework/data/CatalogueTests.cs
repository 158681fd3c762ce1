/*
 * Checks look-ups by ID in a small fixed catalogue, which the tests share and only read. Two
 * entries carry the ID "a", so the results show which duplicate is found.
 */
namespace Headhunt.Framework.Tests.Data;

public sealed class CatalogueTests
{
    private static readonly ListBaseData<BaseData> catalogue = new()
    {
        Datas = [new() { ID = "a", Name = "first" }, new() { ID = "b" }, new() { ID = "a", Name = "second" }],
    };

    [Fact]
    public void Look_ups_find_the_first_entry_with_the_id()
    {
        Assert.Equal("first", catalogue.GetData("a")!.Name);
        // IDs are compared with regard to case.
        Assert.Null(catalogue.GetData("A"));
        Assert.True(catalogue.Has("b"));
        Assert.False(catalogue.Has("c"));
    }

    [Theory]
    [InlineData("a", 0)]
    [InlineData("b", 1)]
    [InlineData("z", -1)]
    public void GetIndex_goes_by_id_not_by_object(string id, int index) =>
        Assert.Equal(index, catalogue.GetIndex(new BaseData { ID = id }));
}
