/*
 * Ties a subscription to the GameManager by adding it to the manager's composite. HandleDisposable
 * needs the manager to exist already; otherwise it throws and the subscription stays with the
 * caller.
 */
namespace Quillnox.Tools;

public static partial class GameTools
{
    public static void AddTo(IDisposable disposable, R3.CompositeDisposable composite) => composite.Add(disposable);

    /// <summary>Ends a subscription when the level's hub ends.</summary>
    public static void HandleDisposable(this IDisposable disposable)
    {
        if (!GameManager.HasReference)
            throw new MissingReferenceException(
                "Could not handle disposable, because GameManager component reference was not found!"
            );
        AddTo(disposable, GameManager.Instance.Disposables);
    }
}
