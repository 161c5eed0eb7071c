/*
 * Checks how ComponentCopyPasteHandler carries field values from one component to another. Copy
 * takes the source and a later Paste writes into the target, so what was copied last is held
 * between the two calls. The fixture builds two objects with a CopiedData each, whose fields cover
 * a list, an array, a scene reference and an untyped value.
 */
using BRASK._Scripts;

namespace TurfToss.Tests.Game.Tools;

public sealed class CopyToolTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - { name: From, components: [CopiedData, CanvasGroup] }
          - { name: To, components: [CopiedData] }
        """);

    private readonly CopiedData from;
    /// <summary>
    /// Not readonly, because Paste takes it by ref.
    /// </summary>
    private CopiedData to;

    public CopyToolTests() => (from, to) = (game.Get<CopiedData>("From"), game.Get<CopiedData>("To"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void PastingCopiesListsDeeplyAndSharesObjectsAndArrayElements()
    {
        var link = new Link(3);
        (from.list, from.array, from.place, to.anything) = ([link], [link], from.Transform, "old");

        ComponentCopyPasteHandler.Copy(from);
        ComponentCopyPasteHandler.Paste(ref to);

        Assert.NotSame(link, to.list[0]);
        Assert.Equal(3, to.list[0].Number);
        Assert.NotSame(from.array, to.array);
        Assert.Same(link, to.array[0]);
        Assert.Same(from.Transform, to.place);
        // The source holds null here, and that null replaces the old value.
        Assert.Null(to.anything);
        Assert.Equal("To", to.Name);
    }

    [Fact]
    public void DataThatRefersToItselfKeepsItsShape()
    {
        var link = new Link(1);
        // The chain runs from 1 to 2 and back to 1, so a copier that followed links without
        // remembering them would not end.
        link.Next = [new Link(2) { Next = [link] }];

        var copy = Assert.IsType<Link>(ComponentCopyPasteHandler.CopyValue(link));

        Assert.NotSame(link, copy);
        Assert.Same(copy, copy.Next[0].Next[0]);
    }

    [Fact]
    public void AnotherTypeIsRefusedAndAFailedValueDoesNotStopThePaste()
    {
        (from.anything, from.place, to.anything) = (new Uncopyable(1), from.Transform, "old");

        ComponentCopyPasteHandler.Copy(game.Get<CanvasGroup>("From"));
        ComponentCopyPasteHandler.Paste(ref to);
        game.ExpectError("not of the same type");
        Assert.Equal("old", to.anything);

        ComponentCopyPasteHandler.Copy(from);
        ComponentCopyPasteHandler.Paste(ref to);
        game.ExpectError("Error while copying value: ");
        Assert.Equal((null, from.Transform), (to.anything, to.place));
    }

    public sealed class CopiedData : Component
    {
        public object? anything;
        public List<Link> list = [];
        public Link[] array = [];
        public Transform? place;
    }

    public sealed class Link(int number)
    {
        public int Number => number;

        public List<Link> Next { get; set; } = [];
    }

    private sealed record Uncopyable(int Number)
    {
        /// <summary>
        /// Makes creation without arguments fail, while the test can still build its value with a
        /// number.
        /// </summary>
        public Uncopyable() : this(0) => throw new NotSupportedException();
    }
}
