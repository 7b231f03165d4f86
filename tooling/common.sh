# Shared by ./play, ./dev and ./test. Everything here writes to standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

die() {
  echo "$*" >&2
  exit 1
}

has() { command -v "$1" >/dev/null; }

# install PACKAGE...: installs Debian packages, or says which are needed when it lacks the right to.
install() {
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if ! has apt-get || ! "${as_root[@]}" true 2>/dev/null; then
    die "Please install these packages first (Debian's names): $*"
  fi
  echo "Installing $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@" >&2 ||
    die "Could not install: $*"
}

need_build_tools() {
  has dotnet || die "Please install the .NET 10 SDK first."
  has npm || [ -d "$root/node_modules" ] || install nodejs npm
}

has_library() { PATH=$PATH:/sbin ldconfig -p | grep "$1" >/dev/null; }

need_window_tools() {
  local missing=()
  has Xvfb || missing+=(xvfb)
  has xauth || missing+=(xauth)
  has xdotool || missing+=(xdotool)
  has_library libGL.so.1 && has_library libGLX_mesa || missing+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
  has_library libXext.so && has_library libXi.so || missing+=(libxext6 libxi6)
  [ ${#missing[@]} = 0 ] || install "${missing[@]}"
}

# build PROJECT_FOLDER: a release build, skipped when no source has changed since the last one.
build() {
  local stamp log
  stamp="$root/artifacts/bin/$(basename "$1")/release.built"
  if [ -f "$stamp" ] && [ -z "$(cd "$root" && find src tooling content Directory.* package*.json -newer "$stamp" -print -quit)" ]; then
    return
  fi
  need_build_tools
  echo "Building $(basename "$1")..." >&2
  mkdir -p "$(dirname "$stamp")"
  # Dated before the build, so that a file saved during it counts as changed.
  touch "$stamp.$$"
  if ! log=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -clp:NoSummary 2>&1); then
    rm -f "$stamp.$$"
    die "$log"
  fi
  mv "$stamp.$$" "$stamp"
}

# launch PROJECT_FOLDER ARGUMENT...: builds a program and becomes it, so that signals reach it.
launch() {
  local name
  name=$(basename "$1")
  build "$1"
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}
