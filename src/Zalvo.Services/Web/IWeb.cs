namespace Zalvo.Services.Web;

/// <summary>Web pages, for a build that gives its small print an address. The shipped content gives none.</summary>
public interface IWeb
{
    /// <summary>Asks for the page, and answers whether it came without an error.</summary>
    void Check(Uri address, Action<bool> answer);

    /// <returns>Whether there was a browser to open it.</returns>
    bool OpenInBrowser(Uri address);
}
