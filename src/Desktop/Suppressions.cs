using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Scope = "namespace",
    Target = "~N:Varnholt.Desktop.Interface", Justification = "The program's own namespace, read by no other language.")]
