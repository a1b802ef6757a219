namespace Vano.View;

/// <summary>The rows of a list or the marks of a chart: each is built when it is first needed, and then kept.</summary>
/// <param name="build">Takes the view's index.</param>
internal sealed class ViewPool<T>(Func<int, T> build, Func<T, RectNode> rootOf)
{
    private readonly List<T> views = [];

    public T this[int index] => views[index];

    /// <summary>Shows the first <paramref name="count"/> views, and hides the rest.</summary>
    public void ShowFirst(int count)
    {
        while (views.Count < count)
        {
            views.Add(build(views.Count));
        }

        foreach (var (i, view) in views.Index())
        {
            rootOf(view).Active = i < count;
        }
    }
}
