using SDL;

namespace Qeth.Desktop.StandIns;

static class SystemLanguage
{
    // The program runs without the culture data, so .NET itself can't tell.
    public static unsafe string Read()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        var language = count > 0 ? SDL3.PtrToStringUTF8(locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return language ?? "";
    }
}
