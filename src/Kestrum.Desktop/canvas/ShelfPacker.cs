namespace Kestrum.Desktop;

/// <summary>
/// Places rectangles on pages of one size, in shelves across the page: each shelf as high as the first rectangle put on it,
/// rounded up, and no rectangle on a shelf more than a quarter higher than itself. What is given back is free for the next,
/// an emptied shelf at the top of its page goes, and so does an emptied page.
/// </summary>
internal sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    /// <summary>Shelves are as high as the rectangles on them, rounded up to a multiple of this.</summary>
    private const int ShelfStep = 4;

    /// <summary>A rectangle goes on a shelf at most this many times its own rounded height.</summary>
    private const float MostShelfToHeight = 1.25f;

    private readonly List<Page> pages = [];

    public IReadOnlyList<Page> Pages => pages;

    /// <summary>A place for a rectangle no larger than a page.</summary>
    public Spot Take(int width, int height)
    {
        if (width > pageWidth || height > pageHeight) throw new ArgumentOutOfRangeException(nameof(width));
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        (Page Page, Shelf Shelf)? best = null;
        foreach (Page page in pages)
        {
            foreach (Shelf shelf in page.Shelves)
            {
                if (shelf.Height < shelfHeight || shelf.Height > shelfHeight * MostShelfToHeight || !shelf.HasRoom(width)) continue;
                if (best is null || shelf.Height < best.Value.Shelf.Height) best = (page, shelf);
            }
        }

        (Page onPage, Shelf onShelf) = best ?? AddShelf(shelfHeight);
        onPage.Spots++;
        return new Spot(onPage, onShelf, onShelf.Take(width), width);
    }

    /// <summary>Frees the spot; true if that left its page empty, which is then no longer among the pages.</summary>
    public bool Give(Spot spot)
    {
        Page page = spot.Page;
        spot.Shelf.Free(spot.X, spot.Width);
        page.Spots--;
        while (page.Shelves.Count > 0 && page.Shelves[^1].IsEmpty)
        {
            page.Top -= page.Shelves[^1].Height;
            page.Shelves.RemoveAt(page.Shelves.Count - 1);
        }

        if (page.Spots > 0) return false;
        pages.Remove(page);
        return true;
    }

    private (Page, Shelf) AddShelf(int height)
    {
        Page? page = pages.Find(page => page.Top + height <= pageHeight);
        if (page is null) pages.Add(page = new Page());
        var shelf = new Shelf(page.Top, height, pageWidth);
        page.Shelves.Add(shelf);
        page.Top += height;
        return (page, shelf);
    }

    /// <summary>Where a rectangle lies: on which page, and from which corner.</summary>
    internal sealed record Spot(Page Page, Shelf Shelf, int X, int Width)
    {
        public int Y => Shelf.Y;
    }

    internal sealed class Page
    {
        public List<Shelf> Shelves { get; } = [];

        /// <summary>Where the next shelf would go.</summary>
        public int Top { get; set; }

        public int Spots { get; set; }

        /// <summary>What the page's owner keeps for it.</summary>
        public object? Tag { get; set; }
    }

    /// <summary>A row of a page, with the runs of it that no rectangle takes, left to right.</summary>
    internal sealed class Shelf(int y, int height, int width)
    {
        private readonly List<(int X, int Width)> free = [(0, width)];

        public int Y { get; } = y;

        public int Height { get; } = height;

        public bool IsEmpty => free.Count == 1 && free[0] == (0, width);

        public bool HasRoom(int wanted) => free.Exists(run => run.Width >= wanted);

        /// <summary>The left end of the first free run that is wide enough, taken: there must be one.</summary>
        public int Take(int wanted)
        {
            int i = free.FindIndex(run => run.Width >= wanted);
            (int x, int room) = free[i];
            if (room == wanted) free.RemoveAt(i);
            else free[i] = (x + wanted, room - wanted);
            return x;
        }

        /// <summary>Gives the run back, joined with the free runs on either side.</summary>
        public void Free(int x, int given)
        {
            int at = 0;
            while (at < free.Count && free[at].X < x) at++;
            free.Insert(at, (x, given));
            if (at + 1 < free.Count && free[at].X + free[at].Width == free[at + 1].X)
            {
                free[at] = (free[at].X, free[at].Width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }

            if (at > 0 && free[at - 1].X + free[at - 1].Width == free[at].X)
            {
                free[at - 1] = (free[at - 1].X, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}
