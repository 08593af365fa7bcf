#!/usr/bin/env bash
# Builds the desktop program as one self-contained file per platform: the .NET runtime, the game's assemblies and
# raylib's native library all inside it, so it starts on a machine without .NET. Checks that each build carries its
# platform's raylib and prints each file's size.
#   tools/publish.sh [RID ...]      (default: linux-x64 win-x64 osx-arm64; output in artifacts/publish/RID)
set -euo pipefail
cd "$(dirname "$0")/.."
out=${PUBLISH_DIR:-artifacts/publish}
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

for rid in "${rids[@]}"; do
  case "$rid" in
    linux-*) exe=tactic-strike; native=libraylib.so ;;
    win-*) exe=tactic-strike.exe; native=raylib.dll ;;
    osx-*) exe=tactic-strike; native=libraylib.dylib ;;
    *) echo "publish: unknown platform '$rid'" >&2; exit 2 ;;
  esac
  rm -rf "$out/$rid"
  dotnet publish src/Desktop/Desktop.csproj -c Release -r "$rid" --self-contained true -nologo -v q \
    -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=none \
    -p:PublishDocumentationFile=false -p:PublishReferencesDocumentationFiles=false -o "$out/$rid"
  file="$out/$rid/$exe"
  [ -f "$file" ] || { echo "publish: $rid built no $exe" >&2; exit 1; }
  # The bundle's manifest names every file inside it; raylib must be one of them, not a loose file beside it.
  grep -qa "$native" "$file" || { echo "publish: $rid's $exe does not carry $native" >&2; exit 1; }
  # Only the font's licence travels beside the program (the font inside it is under that licence).
  extra=$(find "$out/$rid" -type f ! -name "$exe" ! -name '*LICENSE*' | wc -l)
  [ "$extra" -eq 0 ] || { echo "publish: $rid left $extra files beside $exe:" >&2; find "$out/$rid" -type f ! -name "$exe" ! -name '*LICENSE*' >&2; exit 1; }
  size=$(stat -c %s "$file")
  echo "publish: $rid $file $((size / 1024 / 1024)) MB ($size bytes), carries $native"
done
