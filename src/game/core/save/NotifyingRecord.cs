using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tarnvale.Game.Core;

/// <summary>The base of both layouts of the save. It adds nothing to the file.</summary>
public abstract class NotifyingRecord : INotifyPropertyChanged
{
    /// <summary>Raised when the money, the awards, the name, the flag or the rank gets another value.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    public void OnPropertyChanged(string caller) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(caller));

    protected void Change<T>(ref T stored, T value, [CallerMemberName] string property = "")
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            OnPropertyChanged(property);
        }
    }
}
